/*
 * Walks the object tree under each running canvas, depth first, and lists a Placed for each
 * enabled element, parents before children, which is the order from back to front. Visit hands its
 * own Placed down to carry the transform, clip, alpha and greying. The one list is reused, so a
 * span from Of is spoilt by the next call. The walk also stores arranged sizes and corners on the
 * rectangles it reaches.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>Works out where every element is. It is cheap enough to do afresh whenever it is needed, so nothing goes stale.</summary>
internal sealed class Arrangement
{
    private readonly List<Placed> placed = [];

    /// <param name="layer">Null for both.</param>
    public ReadOnlySpan<Placed> Of(List<Canvas> canvases, InterfaceLayer? layer)
    {
        placed.Clear();
        var view = new Placed(null!, Matrix3x2.Identity, View.Size, SKRect.Create(View.Size.X, View.Size.Y), 1, IsGreyed: false);
        foreach (var canvas in canvases)
            if (canvas.IsRunning && canvas.Layer == (layer ?? canvas.Layer))
                Visit(canvas.Object, view, default, View.Size);
        return CollectionsMarshal.AsSpan(placed);
    }

    private static Placed Inside(in Placed parent, SceneObject node, Vector2 origin, Vector2 space)
    {
        var (size, pivot, pivotAt) = (space, space / 2, origin + space / 2);
        if (node.Find<ScreenRect>() is { } rect)
        {
            // In a space 200 wide, with anchor and pivot 0.5, position 10 and size 50, the pivot
            // lands at 110 and the left edge at 85.
            size = rect.ArrangedSize = rect.SizeIn(space);
            (pivot, pivotAt) = (size * rect.Pivot, origin + space * rect.Anchor + rect.Position);
            rect.ArrangedCorner = pivotAt - pivot;
        }
        var toParent = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(node.LocalScale.X, node.LocalScale.Y);
        // The pivot is at the origin here, so the turn goes about it. The minus makes a positive
        // roll anticlockwise with y down.
        if (!node.LocalRotation.IsIdentity)
            toParent *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(node.LocalRotation.Z, node.LocalRotation.W));
        toParent.Translation += pivotAt;
        return parent with { ToView = toParent * parent.ToView, Size = size };
    }

    private void Visit(SceneObject node, in Placed parent, Vector2 origin, Vector2 space)
    {
        if (!node.Active || node.Find<Canvas>() is { Enabled: false })
            return;
        var here = Inside(parent, node, origin, space) with
        {
            Alpha = parent.Alpha * (node.Find<Group>()?.Alpha ?? 1),
            IsGreyed = parent.IsGreyed || node.Find<Control>() is { Interactable: false, GreysWhenDisabled: true },
        };
        if (here.Alpha <= 0)
            return;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Element { Enabled: true } element)
                placed.Add(here with { Element = element });
        // Comes after the node's own elements are listed, so only its children are cut to the
        // list's window.
        if (node.Find<ScrollView>() is not null)
            here = here with { Clip = SKRect.Intersect(here.Clip, here.Bounds) };
        VisitChildren(node, here);
    }

    private void VisitChildren(SceneObject node, in Placed here)
    {
        var layout = node.Find<Layout>() is { Enabled: true } found ? found : null;
        var places = layout?.PlacesIn(here.Size) ?? default;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // Next advances with each call, so members must be asked for in child order.
            var (origin, space) = layout is not null && Layout.MemberRect(child) is { } rect ? places.Next(rect) : (default, here.Size);
            Visit(child, here, origin, space);
        }
    }
}
