/*
 * Holds each letter's solid mesh against the font's own outline, by asking both at a grid of
 * points whether there is something there.
 */
using Hollowtide.Content;
using SkiaSharp;

namespace Hollowtide.Tests;

public class LetteringTests
{
    [Fact]
    public void Every_solid_letter_covers_what_the_font_draws_and_keeps_its_holes()
    {
        using var font = new SKFont(Fonts.Heavy, 100);
        foreach (var letter in "ABCDEFGHIJKLMNOPQRSTUVWXYZ₹")
        {
            using var drawn = font.GetTextPath(letter.ToString());
            var box = drawn.TightBounds;
            var mesh = Modeller.Make(m => m.Lettering(Colour.White, Colour.White, letter.ToString(), box.Height, thickness: 1));
            var wrong = 0;
            // From -50.1 to 49.9 in twos gives 51 by 51 points, 2601 in all, of which fewer than
            // 25 may differ. Y is subtracted on the font's side because its outline runs downwards
            // while the mesh runs upwards.
            for (var x = -50.1f; x < 50; x += 2)
                for (var y = -50.1f; y < 50; y += 2)
                    wrong += drawn.Contains(box.MidX + x, box.MidY - y) == mesh.FrontAt(new Vector2(x, y)).HasValue ? 0 : 1;
            Assert.True(wrong < 25, $"{letter} differs at {wrong} points.");
        }
    }
}
