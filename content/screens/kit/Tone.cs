namespace Hollowtide.Content;

/// <summary>A colour of the interface, with its glossy faces. Green goes on, violet plays a video, blue is a menu, red leaves.</summary>
public sealed class Tone
{
    public static readonly Tone Green = new(0x8fe34f, 0x2fa84c), Violet = new(0xc08cff, 0x8148de), Blue = new(0x5cc4ff, 0x2b7ce8);
    public static readonly Tone Red = new(0xff8670, 0xe23a3a), Orange = new(0xffcb45, 0xff8a1e), Grey = new(0xc5cddc, 0x8d99b3);

    /// <summary>For a face that is given its colour later.</summary>
    public static readonly Tone White = new(0xffffff, 0xdcdcdc);

    private Tone(int top, int bottom)
    {
        (Top, Bottom) = (Colour.Hex(top), Colour.Hex(bottom));
        (Face, Bar) = (Surfaces.Glossy(this), Surfaces.BarFill(this));
    }

    public Colour Top { get; }

    public Colour Bottom { get; }

    /// <summary>A button's surface.</summary>
    public Surface Face { get; }

    /// <summary>The filling of a progress bar.</summary>
    public Surface Bar { get; }
}
