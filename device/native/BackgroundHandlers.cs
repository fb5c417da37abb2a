/*
 * Decodes a picture handed over as bytes, then shows or hides it in an overlay behind an input
 * shield. The calls must come in that order, since showing without a decoded picture does nothing.
 */
using Hollowtide.Content;
using QZPlugins;
using SkiaSharp;

namespace Hollowtide.Device;

/// <summary>The picture that covers the whole view, cropped to its shape. No input reaches the game that it hides.</summary>
internal static class BackgroundHandlers
{
    public static void AddTo(HandlerTable table)
    {
        // The slot and the picture live in this call's closures, so the handlers below share them.
        var slot = new OverlaySlot(OverlaySlot.BackgroundOrder);
        Photo? picture = null;
        table.Class(EngineBGImageManager.ANDROID_CLASS_NAME)
            .Answers("isImageAlreadyInitialized", _ => picture is not null)
            .Does("initializeBackgroundImage", call => picture = Photo.Decode(call[1] as byte[]))
            .Does("showBackgroudImage", _ =>
            {
                if (picture is not null)
                    slot.Show(Ui.Piece(new Image { Picture = Covering(picture), BlocksPointer = true })
                        .Named("Background image").With(new InputShield()));
            })
            .Does("hideBackgroudImage", _ =>
            {
                // Hiding also drops the picture, so it must be initialised again before the next
                // show.
                slot.Clear();
                picture = null;
            });
    }

    private static Surface Covering(Picture picture) => new((canvas, area) =>
    {
        // The larger ratio leaves no gap. A 1000 by 1000 picture in a 400 by 800 area scales by
        // 0.8 to 800 by 800, and 200 is cut from each side.
        var scale = Math.Max(area.Width / picture.Width, area.Height / picture.Height);
        var (wide, high) = (picture.Width * scale, picture.Height * scale);
        picture.Paint(canvas, SKRect.Create(area.MidX - wide / 2, area.MidY - high / 2, wide, high));
    });
}
