using UISystem;

namespace Hollowtide;

/// <summary>The banner that shows a challenge whenever its count changes. <see cref="ChallengesHandler"/> hides it.</summary>
public sealed class NonIntrusivePopup : Popup
{
    public required ChallengeFacts Facts { get; init; }

    public void ShowPopup(Challenge C)
    {
        setItem(C);
        Show();
    }

    public void setItem(Challenge C) => Facts.Show(C);
}
