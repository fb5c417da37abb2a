namespace Hollowtide.Content;

/// <summary>The magic bag where it lands, ready to be tapped.</summary>
internal static class BagOnTheGrass
{
    public static SceneObject Build()
    {
        var bag = MagicBag.Build().With(new SphereCollider { Centre = Vector3.UnitY * MagicBag.Radius, Radius = MagicBag.Radius });
        (bag.Active, bag.Layer, bag.LocalPosition) = (false, Layers.MagicBag, MagicBag.Spot);
        return new SceneObject("Bag handler").With(bag).With(new BagHandler { Bag = bag, BagAnimator = bag.Get<Animator>() });
    }
}
