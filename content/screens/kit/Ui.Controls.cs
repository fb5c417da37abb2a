using Stonegrove;

namespace Hollowtide.Content;

// Things to press. Each is named after its caption, which is how tests and bots find it.
public static partial class Ui
{
    private const float ButtonHeight = 70;

    /// <summary>A glossy button that stretches sideways. Its label is <c>button.Caption</c>.</summary>
    public static Button Button(string caption, Tone tone, Action? clicked = null, Picture? icon = null)
    {
        var label = Outlined(caption, 26);
        label.Icon = icon;
        return Pressable(caption, clicked, OnFace(label)).On(tone.Face).Sized(0, ButtonHeight);
    }

    /// <summary>A violet button that shines, for anything that plays a video.</summary>
    public static Button VideoButton(string caption, Action? clicked = null) =>
        Button(caption, Tone.Violet, clicked, Icons.Video).Shining(3);

    /// <summary>A square button with only a picture.</summary>
    public static Button IconButton(string name, Picture icon, Tone tone, Action? clicked = null, float size = 64) =>
        Pressable(name, clicked, Icon(icon, size * 0.64f).At(Anchor.Centre, 0, -Surfaces.Lip / 2)).On(tone.Face).Sized(size, size + 2);

    /// <summary>Anything as a button: a tile of a shop, a link.</summary>
    public static Button Pressable(string name, Action? clicked, params ReadOnlySpan<Component> pieces) =>
        Piece(new Button()).With(new UIButton()).Holding(pieces).Named(name).Does(clicked);

    /// <summary>One of a row of tabs. The open tab is the one that is not interactable, and it lights up.</summary>
    public static Button Tab(string caption, Action? clicked = null, Picture? icon = null)
    {
        var tab = Button(caption, Tone.Grey, clicked, icon).Sized(0, 60);
        var face = tab.Object.Get<Image>();
        tab.GreysWhenDisabled = false;
        return tab.EachFrame(() => face.Picture = (tab.Interactable ? Tone.Grey : Tone.Blue).Face);
    }

    public static Toggle Checkbox(string caption, Action? changed = null)
    {
        var tick = Icon(Icons.Tick, 40).At(Anchor.Centre, 3, -5);
        var toggle = Piece(new Toggle { Mark = tick.Object }).Named(caption).Sized(0, 48);
        toggle.Changed += changed;
        return toggle.Holding(Row(Icon(Surfaces.Plate, 46).Holding(tick), Label(caption, 20, Anchor.Left).Sized(0, 48)));
    }

    /// <summary>Keeps what is shown on a glossy button clear of its edge and its lip.</summary>
    public static T OnFace<T>(T piece) where T : Component => piece.Sized(-28, -18).At(Anchor.Centre, 0, -Surfaces.Lip / 2);
}
