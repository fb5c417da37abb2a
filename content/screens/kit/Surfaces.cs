using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>The stretchable backgrounds of the interface. Each <see cref="Tone"/> has a glossy face and a bar besides.</summary>
public static class Surfaces
{
    /// <summary>The depth of a button's dark lower edge.</summary>
    public const float Lip = 6;

    public const float ButtonRadius = 18;

    private const float Edge = Pen.InkWidth;
    private const float Round = 999;

    /// <summary>A popup's cream card.</summary>
    public static Surface Card { get; } = Drawn((pen, area) => pen
        .Slab(area, 32, Palette.Ink)
        .Slab(Inset(area, 4, bottom: 5), 28, Colour.Hex(0xdfb87c))
        .Slab(Inset(area, 4, bottom: 13), 28, Colour.Hex(0xfffdf5))
        .Slab(Inset(area, 8, bottom: 16), 24, Colour.Hex(0xfff6e2), Colour.Hex(0xffeac4)));

    /// <summary>A white row or tile on a card.</summary>
    public static Surface Plate { get; } = Plated(Palette.White, Colour.Hex(0xdfe6f3));

    /// <summary>A plate that is chosen, or is today's.</summary>
    public static Surface GoldPlate { get; } = Plated(Colour.Hex(0xffe680), Colour.Hex(0xf2b02c));

    /// <summary>A plate that is locked, or is used up.</summary>
    public static Surface GreyPlate { get; } = Plated(Colour.Hex(0xd3d9e5), Colour.Hex(0xadb7ca));

    /// <summary>A small card over the world.</summary>
    public static Surface CreamPlate { get; } = Plated(Palette.Cream, Colour.Hex(0xe8c891));

    /// <summary>A hollow in a card, for a list or a picture.</summary>
    public static Surface Well { get; } = Drawn((pen, area) => pen
        .Slab(area, 20, Colour.Hex(0xdfc08b))
        .Slab(area with { Top = area.Top + 4 }, 20, Colour.Hex(0xf3ddb2)));

    /// <summary>Dark, for white words over anything.</summary>
    public static Surface Pill { get; } = Drawn((pen, area) => pen
        .Slab(area, 24, Palette.Ink)
        .Slab(Inset(area, 2.5f), 21.5f, Colour.Hex(0x22345f), Colour.Hex(0x34508a)));

    /// <summary>The empty part of a progress bar on a card.</summary>
    public static Surface Track { get; } = Drawn((pen, area) => pen
        .Slab(area, Round, Palette.Ink)
        .Slab(Inset(area, 2.5f), Round, Colour.Hex(0xd5c29a), Colour.Hex(0xefe2c2)));

    /// <summary>A title's band with folded tails.</summary>
    public static Surface Ribbon { get; } = Drawn((pen, area) =>
    {
        const float Tail = 26, Drop = 14;
        var (top, high) = (area.Top + Drop + 2, area.Height - Drop - 4);
        foreach (var (x, way) in ((float, float)[])[(area.Left + 2, 1), (area.Right - 2, -1)])
            pen.Shape($"M{x} {top}h{way * 56}v{high}h{way * -56}l{way * 14} {-high / 2}z", Colour.Hex(0xe8681c));
        Gloss(pen, new SKRect(area.Left + Tail, area.Top, area.Right - Tail, area.Bottom - Drop + 4), Tone.Orange);
    });

    internal static Surface Glossy(Tone tone) => Drawn((pen, area) => Gloss(pen, area, tone));

    internal static Surface BarFill(Tone tone) => Drawn((pen, area) => pen
        .Slab(area, Round, tone.Top, tone.Bottom)
        .Slab(Inset(area, area.Height * 0.14f, bottom: area.Height * 0.58f), Round, Colour.White with { A = 0.45f }));

    private static Surface Drawn(Action<Pen, SKRect> draw) => new((canvas, area) => draw(new Pen(canvas), area));

    private static Surface Plated(Colour face, Colour lip) => Drawn((pen, area) => pen
        .Slab(area, 18, Palette.Ink)
        .Slab(Inset(area, Edge), 15, lip)
        .Slab(Inset(area, Edge, bottom: Edge + 5), 15, face.Lighter(0.35f), face));

    private static void Gloss(Pen pen, SKRect area, Tone tone)
    {
        var face = Inset(area, Edge, bottom: Edge + Lip);
        var light = Inset(face, 3.5f) with { Bottom = face.Top + Math.Min(face.Height * 0.46f, 36) };
        pen.Slab(area, ButtonRadius, Palette.Ink)
            .Slab(Inset(area, Edge), ButtonRadius - Edge, Colour.Mix(tone.Bottom, Palette.Ink, 0.42f))
            .Slab(face, ButtonRadius - Edge, tone.Top, tone.Bottom)
            .Slab(light, ButtonRadius - 6, Colour.White with { A = 0.5f }, Colour.White with { A = 0.14f });
    }

    private static SKRect Inset(SKRect area, float by, float? bottom = null) =>
        new(area.Left + by, area.Top + by, area.Right - by, area.Bottom - (bottom ?? by));
}
