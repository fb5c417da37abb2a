namespace Hollowtide.Content;

/// <summary>
/// The interface kit. Every piece is a component on an object of its own, so it can be both handed to a panel's rules and
/// nested in other pieces; <see cref="Placing"/> sizes and pins them. This file has words, pictures and containers.
/// </summary>
public static partial class Ui
{
    /// <summary>The strip at the bottom of the view that is kept free for the banner.</summary>
    public const float BannerHeight = 44;

    private const float Gap = 12;
    private const float LineHeight = 1.3f;
    private const float RaysDegreesASecond = 20;
    private const float OutlineShare = 0.14f;

    /// <summary>Ink words that wrap and take the height that they need.</summary>
    public static Text Paragraph(
        string value = "", float size = 22, Vector2? align = null, bool isHeavy = false, Func<string, string>? dress = null) =>
        Piece(new Text { Value = value, Size = size, IsHeavy = isHeavy, Alignment = align ?? Anchor.Centre, Hugs = true, Dress = dress })
            .Coloured(Palette.Ink);

    /// <summary>Heavy ink words that shrink to fit. It is one line tall unless sized otherwise.</summary>
    public static Text Label(
        string value = "", float size = 22, Vector2? align = null, bool isRich = true, Func<string, string>? dress = null) =>
        Piece(new Text { Value = value, Size = size, Alignment = align ?? Anchor.Centre, IsRich = isRich, Dress = dress })
            .Coloured(Palette.Ink).Sized(0, size * LineHeight);

    /// <summary>As <see cref="Label"/>, but white in an ink outline: for buttons, pills and the world.</summary>
    public static Text Outlined(string value = "", float size = 22, Vector2? align = null) =>
        Piece(new Text
        {
            Value = value,
            Size = size,
            Outline = OutlineShare,
            OutlineColour = Palette.Ink,
            Alignment = align ?? Anchor.Centre,
        }).Sized(0, size * LineHeight);

    /// <summary>A picture in a square; with no size it stretches.</summary>
    public static Image Icon(Picture? picture, float size = 0) => Piece(new Image { Picture = picture }).Sized(size, size);

    /// <summary>A prize in front of a turning sunburst.</summary>
    public static ScreenRect Hero(Component prize, float height = 150)
    {
        var rays = Icon(Icons.Rays, height * 1.25f);
        rays.EachFrame(() => rays.Object.Turn(Vector3.UnitZ, -RaysDegreesASecond * GameTime.RealDelta));
        return Stack(rays, prize).Sized(0, height);
    }

    /// <summary>A progress bar: set its value.</summary>
    public static Slider Bar(Tone tone, Surface? track = null)
    {
        var fill = Icon(tone.Bar).Sized(-6, -6);
        return Piece(new Slider { Fill = fill }).On(track ?? Surfaces.Track).Holding(fill).Sized(0, 20);
    }

    /// <summary>An amount, usually <see cref="Outlined"/>, beside its icon on a dark pill.</summary>
    public static ScreenRect Pill(Picture icon, Text amount) => Stack(
        Icon(Surfaces.Pill).Sized(-12, 36).At(Anchor.Right),
        Icon(icon, 44).At(Anchor.Left),
        amount.Sized(-58, 28).At(Anchor.Right, -12)).Sized(150, 44);

    /// <summary>A throbbing mark for the corner of a button: <c>button.Holding(Ui.Badge())</c>.</summary>
    public static Image Badge(Picture? picture = null) => Icon(picture ?? Icons.Alert, 28).At(Anchor.TopRight, 8, -8).Throbbing(0.1f);

    /// <summary>Pieces on top of each other, each centred or pinned. With none it is a gap.</summary>
    public static ScreenRect Stack(params ReadOnlySpan<Component> pieces) =>
        new SceneObject("Stack").Add(new ScreenRect()).Holding(pieces);

    /// <summary>Side by side. Pieces without a width share the room; the row is as tall as its tallest piece.</summary>
    public static Layout Row(params Component[] pieces) => Piece(new Layout { Flow = Flow.Row, Spacing = Gap })
        .Holding(pieces).Sized(0, pieces.Select(piece => piece.Rect.Size.Y).DefaultIfEmpty().Max());

    /// <summary>One under another, as tall as they need.</summary>
    public static Layout Column(params ReadOnlySpan<Component> pieces) =>
        Piece(new Layout { Spacing = Gap, Hugs = true }).Holding(pieces);

    /// <summary>Equal cells in rows, as tall as they need. Give the pieces a height.</summary>
    public static Layout Grid(int columns, params ReadOnlySpan<Component> pieces) =>
        Piece(new Layout { Flow = Flow.Grid, Columns = columns, Spacing = Gap, Hugs = true }).Holding(pieces);

    /// <summary>A padded row on a white plate.</summary>
    public static Layout Plate(float height, params Component[] pieces) =>
        Row(pieces).On(Surfaces.Plate).Padded(16, 8, bottom: 12).Sized(0, height);

    /// <summary>A scrolling window in a hollow, on a column or a grid, or on a row that hugs.</summary>
    public static ScrollView List(float height, Layout content)
    {
        var isHorizontal = content.Flow == Flow.Row;
        content.Padded(12, 12).At(isHorizontal ? Anchor.Left : Anchor.Top).Hugs = true;
        var window = new ScrollView { Content = content.Rect, IsHorizontal = isHorizontal, ThumbColour = Palette.Ink with { A = 0.35f } };
        // The hollow comes first, so that the thumb is painted on it.
        Icon(Surfaces.Well).With(window).Holding(content).Sized(0, height);
        return window;
    }

    /// <summary>Makes a piece of any component, by giving it an object and a rectangle that stretches.</summary>
    public static T Piece<T>(T component) where T : Component => new SceneObject(typeof(T).Name).With(new ScreenRect()).Add(component);
}
