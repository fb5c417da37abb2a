using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>The shape of each bat, face on, with the hands at the origin.</summary>
internal static class BatShapes
{
    private static readonly Lump Blade = new Lump(0.34f, 0.95f, 0.13f, 0.04f, 0.9f).At(0, 1.5f, 0);

    public static void Willow(Modeller m)
    {
        Handle(m, Red, White);
        m.Solid(Palette.Willow, Blade);
        m.Band(Red, Blade, -34, -22);
    }

    private static void Handle(Modeller m, Colour grip, Colour trim)
    {
        m.Capsule(grip, new(0, -0.5f, 0), new(0, 0.7f, 0), 0.1f);
        m.Ball(trim, new(0, -0.56f, 0), new Vector3(0.15f, 0.1f, 0.15f), 10);
        m.Ring(trim, new(0, 0.54f, 0), 0.1f, 0.05f, 10);
    }
}
