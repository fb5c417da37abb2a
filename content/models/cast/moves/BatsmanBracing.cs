namespace Hollowtide.Content;

/// <summary>Has a batsman lift the bat and watch the bowler for as long as a ball is being bowled.</summary>
internal sealed class BatsmanBracing(Animator animator) : Component
{
    protected override void OnEnabled() => GameEvents.OnStateChanged += Brace;

    protected override void OnDisabled() => GameEvents.OnStateChanged -= Brace;

    private void Brace() => animator.SetBool(Batting.Braced, Data.Session.currentState == GameState.Bowling);
}
