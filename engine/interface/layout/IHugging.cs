namespace Hollowtide.Engine;

/// <summary>A component that can give its rectangle the size of what it holds.</summary>
internal interface IHugging
{
    bool Hugs { get; }

    Vector2 Hug(Vector2 size);
}
