namespace Hollowtide.Engine;

/// <summary>The way in which a <see cref="Layout"/> runs.</summary>
public enum Flow
{
    Column,
    Row,

    /// <summary>Rows of <see cref="Layout.Columns"/> equal cells, each as tall as the first member.</summary>
    Grid,
}
