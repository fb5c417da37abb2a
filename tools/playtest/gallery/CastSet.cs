/*
 * Makes sheets from the game's own lists of characters, bats and balls, so a new entry appears
 * without a change here. The first two sheets show the shops' portraits; the others build each
 * figure, put it on the stage and photograph it through CloseUp.
 */
namespace Hollowtide.Playtest;

/// <summary>The shops' pictures of every batsman, bowler, bat and ball, and each figure from close by.</summary>
internal sealed class CastSet : GallerySet
{
    public override void Take(Studio studio)
    {
        var (batsmen, bowlers) = (Enum.GetValues<Character>(), Enum.GetValues<Villain>());
        studio.Stage();
        studio.Sheet("everyone",
        [
            .. batsmen.Select(who => studio.Snap(Cast.NameOf(who), Portraits.Of(who))),
            .. bowlers.Select(who => studio.Snap(Cast.NameOf(who), Portraits.Of(who))),
        ], columns: 8);
        studio.Sheet("gear",
        [
            .. Enumerable.Range(0, Bats.Count).Select(bat => studio.Snap(Bats.NameOf(bat), Portraits.OfBat(bat))),
            .. Enumerable.Range(0, Balls.Count).Select(ball => studio.Snap(Balls.NameOf(ball), Portraits.OfBall(ball))),
        ], columns: 7);
        // The batsman's number in the enum also picks the bat, so there must be a bat for each of
        // those numbers.
        studio.Sheet("batsmen", batsmen.Select(who => CloseUp(Cast.NameOf(who), Cast.Batsman(who), Bats.Build((int)who), 6.8f)),
            columns: 5);
        // Ten bowlers to a page, numbered from 1: 23 would give pages of 10, 10 and 3.
        foreach (var (page, some) in bowlers.Chunk(10).Index())
            studio.Sheet($"bowlers-{page + 1}",
                some.Select(who => CloseUp(Cast.NameOf(who), Cast.Bowler(who), Balls.Build(0), 9)), columns: 5);

        // Camera and target both scale with the height, so tall and short figures fill the picture
        // alike. At 6.8 the camera stands 4.76 up and 20.4 away, and looks at a point 3.26 up.
        Snapshot CloseUp(string name, Figure figure, SceneObject held, float height)
        {
            figure.Hand.AddChild(held);
            studio.Stage(figure.Object);
            figure.Freeze(Figure.Posing);
            studio.Look(new Vector3(0, 0.7f, -3) * height, new Vector3(0, 0.48f, 0) * height, 22);
            return studio.SnapWorld(name, 380, 460);
        }
    }
}
