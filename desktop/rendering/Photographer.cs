using SkiaSharp;

namespace Hollowtide.Desktop;

/// <summary>Takes pictures of the running game with the real renderer and no display.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenUnseen();
    private readonly Renderer renderer = new(isPatient: true);
    private Target? film;

    /// <summary>What the window would show if it had that size. The <see cref="View"/> is not made to follow it.</summary>
    public SKImage Take(int width, int height)
    {
        var target = Target.Fit(ref film, new SKSizeI(width, height));
        var screen = new Screen(target.Framebuffer, target.Size);
        renderer.Draw(screen);
        if (renderer.TakePortraits(screen.PixelsPerUnit))
            renderer.Draw(screen);
        return target.Read();
    }

    /// <summary>What the main camera sees in a picture of any shape, with no interface.</summary>
    public SKImage TakeWorld(int width, int height)
    {
        var target = Target.Fit(ref film, new SKSizeI(width, height));
        Tally.Reset();
        renderer.DrawWorld(target.Framebuffer, SKRectI.Create(width, height));
        return target.Read();
    }

    /// <summary>A picture's pixels, once any portraits in it have been taken.</summary>
    public SKImage Develop(Picture picture)
    {
        renderer.TakePortraits(1);
        picture.Rasterise().Dispose();
        renderer.TakePortraits(1);
        using var bitmap = picture.Rasterise();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
