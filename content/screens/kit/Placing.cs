using UISystem;

namespace Hollowtide.Content;

/// <summary>Sizes, pins and trims the pieces of <see cref="Ui"/>. Each call returns its piece, so they chain.</summary>
public static class Placing
{
    extension<T>(T piece) where T : Component
    {
        public ScreenRect Rect => piece.Object.Get<ScreenRect>();

        /// <summary>A side of 0 stretches; a negative one stretches and stops that much short.</summary>
        public T Sized(float width, float height) => piece.Set(() => piece.Rect.Size = new(width, height));

        /// <summary>Pins a point of it to the same point of its parent, with an offset (y down), outside any layout.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            piece.Set(() =>
                (piece.Rect.Anchor, piece.Rect.Pivot, piece.Rect.Position, piece.Rect.IsPinned) = (anchor, anchor, new(x, y), true));

        public T Named(string name) => piece.Set(() => piece.Object.Name = name);

        /// <summary>Starts with its object inactive.</summary>
        public T Hidden() => piece.Set(() => piece.Object.Active = false);

        /// <summary>Turned anticlockwise.</summary>
        public T Tilted(float degrees) => piece.Set(() => piece.Object.LocalAngles = new(0, 0, degrees));

        /// <summary>Gives it a background, which is its object's <see cref="Image"/>.</summary>
        public T On(Picture background) => piece.With(new Image { Picture = background });

        /// <summary>Keeps taps on it from reaching what lies behind.</summary>
        public T Solid() => piece.With(new Image { Colour = Colour.Clear, BlocksPointer = true });

        /// <summary>Adds a component to its object.</summary>
        public T With(Component companion) => piece.Set(() => piece.Object.Add(companion));

        /// <summary>Adds pieces in front of it.</summary>
        public T Holding(params ReadOnlySpan<Component> pieces)
        {
            foreach (var held in pieces)
                piece.Object.AddChild(held.Object);
            return piece;
        }

        /// <summary>Slides in from that far away whenever its panel opens.</summary>
        public T SlidingIn(float x, float y, float slowness = 1) =>
            piece.With(new Animatable { xOffset = x, yOffset = y, durationMux = slowness });

        /// <summary>Gives it a <see cref="Shine"/>, which sweeps that often or, at 0, when it is played.</summary>
        public T Shining(float everySeconds = 0) =>
            piece.With(new Shine { RepeatSeconds = everySeconds, CornerRadius = Surfaces.ButtonRadius });

        /// <summary>Swells and shrinks about its centre, to catch the eye.</summary>
        public T Throbbing(float by = 0.05f)
        {
            var rect = piece.Rect;
            (rect.Position, rect.Pivot) = (rect.Position + (Anchor.Centre - rect.Pivot) * rect.Size, Anchor.Centre);
            return piece.EachFrame(() => piece.Object.LocalScale = new(1 + by * (float)Math.Sin(GameTime.RealElapsed * 5)));
        }

        /// <summary>Runs a step late in every frame while its object is active, for looks that follow something.</summary>
        public T EachFrame(Action step) => piece.With(new EveryFrame(step));

        private T Set(Action change)
        {
            change();
            return piece;
        }
    }

    extension(Layout layout)
    {
        public Layout Spaced(float gap) => layout.Set(() => layout.Spacing = gap);

        public Layout Padded(float sides, float top, float? bottom = null) =>
            layout.Set(() => (layout.PaddingBefore, layout.PaddingAfter) = (new(sides, top), new(sides, bottom ?? top)));
    }

    extension(Button button)
    {
        public Text Caption => button.Object.FindAll<Text>().First();

        public Button Does(Action? clicked) => button.Set(() => button.Clicked += clicked);
    }

    extension(Text text)
    {
        public Text Coloured(Colour colour) => text.Set(() => text.Colour = colour);
    }

    private sealed class EveryFrame(Action step) : Component
    {
        protected override void OnLateFrame() => step();
    }
}
