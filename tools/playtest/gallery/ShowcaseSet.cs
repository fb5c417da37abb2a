/*
 * Plays one delivery from the crease to the winnings, then opens the villains' page, and lays the
 * four moments side by side. The two popup pictures are copied with new captions, as a popup's
 * snapshot is otherwise asked for by name alone.
 */
using UISystem;

namespace Hollowtide.Playtest;

/// <summary>The picture at the head of the README.</summary>
internal sealed class ShowcaseSet : GallerySet
{
    public override void Take(Studio studio)
    {
        var run = studio.Run;
        run.LaunchGame();
        run.WaitFor(GameState.Ready);
        run.Wait(2.3f);
        var crease = studio.Snap("at the crease");

        run.SetUpgrades(4);
        run.StartDelivery();
        run.Wait(5);
        var flight = studio.Snap("a Perfect shot");
        run.FinishDelivery(taps: 3);
        var result = studio.Snap(PopupName.GameOver) with { Caption = "the winnings" };
        run.CollectResult();

        run.Tap("Players");
        run.Tap("Villains");
        studio.Sheet("readme", [crease, flight, result, studio.Snap(PopupName.Characters) with { Caption = "the bowlers" }], 4);
    }
}
