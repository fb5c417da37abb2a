/*
 * Puts one batsman per Character into a scene object under a single CharacterSelecter, and films
 * that object with a live Portrait. The shop pages drive Selecter and show Picture, so a change
 * made through the first is seen in the second.
 */
namespace Hollowtide.Content;

/// <summary>The selected batsman, showing off the selected bat.</summary>
internal sealed class FriendPreview
{
    public FriendPreview()
    {
        BatChangeRenderImage[] friends = [.. Enum.GetValues<Character>().Select(Friend)];
        Selecter = new SceneObject("Preview").With([.. friends.Select(friend => friend.Object)])
            .Add(new CharacterSelecter { CharacterRenderImages = friends });
        Picture = new Portrait(240, 210, () => Selecter.Object)
        {
            Eye = new Vector3(0, 4.6f, -20),
            Focus = new Vector3(0, 3, 0),
            VerticalFieldOfView = 20,
            IsLive = true,
        };
    }

    public CharacterSelecter Selecter { get; }

    public Portrait Picture { get; }

    private static BatChangeRenderImage Friend(Character who)
    {
        var figure = Cast.Batsman(who);
        // Switched off before Posing is added, so the pose starts when a figure is switched on and
        // not while it is being built.
        figure.Object.Active = false;
        return figure.Object.With(new Posing(figure.Animator)).Add(new BatChangeRenderImage { wrist = figure.Hand });
    }

    private sealed class Posing(Animator animator) : Component
    {
        protected override void OnEnabled() => animator.Play(Figure.Posing);
    }
}
