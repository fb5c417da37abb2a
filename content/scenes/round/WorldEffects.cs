/*
 * Builds one object that holds the reward camera, the markers and the bursts, and gives
 * GameWorldEffects its references to them. Each burst is passed on as its Emitter, so its builder
 * must put one on the object it returns.
 */
namespace Hollowtide.Content;

/// <summary>The distance markers, and the reward bursts with their camera.</summary>
internal static class WorldEffects
{
    public static SceneObject Build()
    {
        var effects = new SceneObject("World effects").With(RewardBursts.Camera());
        // The marker curve reaches 1 at half time, dips to 0.93 at 0.7 and is back at 1 by 0.9.
        return effects.With(new GameWorldEffects
        {
            distanceMarker = effects.AddChild(Markers.Distance()),
            highestDistanceMarker = effects.AddChild(Markers.Best()),
            dottedLine = effects.AddChild(Markers.Line()),
            highestDottedLine = effects.AddChild(Markers.BestLine()),
            coinScatter = effects.AddChild(RewardBursts.Coins()).Get<Emitter>(),
            levelUp = effects.AddChild(RewardBursts.LevelUp()).Get<Emitter>(),
            OnCharacterBuyEffect = effects.AddChild(RewardBursts.CharacterBought()).Get<Emitter>(),
            OnClaimChallengeRewardEffect = effects.AddChild(RewardBursts.RewardClaimed()).Get<Emitter>(),
            markerCurve = Curves.Through((0, 0), (0.5f, 1), (0.7f, 0.93f), (0.9f, 1)),
        });
    }
}
