namespace Hollowtide;

/// <summary>How well the ball was struck.</summary>
public enum Shot
{
    idle,
    Perfect,
    Better,
    Good,
}
