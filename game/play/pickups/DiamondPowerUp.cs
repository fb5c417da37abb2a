namespace Hollowtide;

/// <summary>A diamond, or anything else that pays one. It is gone once the ball has touched it.</summary>
public sealed class DiamondPowerUp : Collectible
{
    protected override void OnBodyEntered(Body body)
    {
        if (body == BallScript.Instance._rigidbody)
            Object.Destroy();
    }
}
