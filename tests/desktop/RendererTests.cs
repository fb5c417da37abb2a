/*
 * Renders small scenes far down the road and checks single pixels, whole pictures and triangle
 * counts. Each test builds its own sky, camera and shapes under the scene root, runs a frame and
 * only then takes the picture, so that changes made to the objects are in it. To look at a place,
 * the tests project it with the same camera that drew the picture and read the pixel there, so a
 * disagreement between projection and drawing shows up as a wrong colour.
 */
using Hollowtide.Content;
using Hollowtide.Desktop;
using SkiaSharp;

namespace Hollowtide.Tests;

public class RendererTests
{
    /// <summary>
    /// Scenes stand here so that positions are large: a float near 34,000 has steps of about 0.004.
    /// </summary>
    private static readonly Vector3 FarDownTheRoad = new(0, 0, 34_000);

    [Fact]
    public void Things_and_their_shadows_show_where_the_camera_says_from_any_height() => Installation.SwitchOnOnce(run =>
    {
        using var photographer = new Photographer();
        var sky = Scenes.Root.AddChild("Sky").Add(Daylight.NewSky());
        var camera = Scenes.Root.AddChild("Camera").Add(new Camera());
        var (tower, kite) = (new Vector3(14, 12, 20), new Vector3(-25, 8, -12));
        // The blue floor lies only 0.01 above the white one, so that a depth buffer too coarse for
        // the distance would let white through.
        var piece = Scenes.Root.AddChild("Piece", FarDownTheRoad).With(new BakedShadows { Piece = "Test" }, Shaped(Shadow.Baked, m =>
        {
            m.Floor(Palette.Blue, Vector3.UnitY * 0.01f, 20, 20);
            m.Floor(Palette.White, default, 120, 120);
            m.Box(Palette.Red, tower with { Y = tower.Y / 2 }, new Vector3(8, tower.Y, 8));
        }));
        Scenes.Root.AddChild("Kite", FarDownTheRoad + kite).Add(Shaped(Shadow.Moving, m => m.Ball(Palette.Gold, default, 2.5f)));

        // The last time the piece has been away for so many pictures that its shadow map was let go, and it is baked again.
        foreach (var (height, returns) in ((float, bool)[])[(60, false), (2500, false), (60, true)])
        {
            if (returns)
            {
                piece.Active = false;
                run.Frame();
                // These 3601 tiny pictures are taken while the piece is inactive, and no frame
                // runs between them: it is pictures, not frames, that are counted here.
                for (var taken = 0; taken <= 3600; taken++)
                    photographer.Take(8, 8).Dispose();
                piece.Active = true;
            }
            var eye = new Vector3(0, height, -height / 4);
            (camera.Object.Position, camera.Object.Forward) = (FarDownTheRoad + eye, -eye);
            // Narrows the view as the eye rises, so that about 70 units either side of the middle
            // stay in the picture: roughly 99 degrees from a height of 60, and 3.2 from 2500.
            camera.VerticalFieldOfView = float.RadiansToDegrees(2 * MathF.Atan(70 / height));
            run.Frame();
            using var picture = SKBitmap.FromImage(photographer.Take(540, 960));

            Assert.True(camera.WorldToView(FarDownTheRoad + tower)!.Value.X > View.Size.X / 2, "+x is on the right");
            Assert.True(At(tower) is { Red: > 180, Blue: < 120 }, $"the tower, from {height}");
            Assert.True(At(new Vector3(0, 0, -30)).Red > 230, $"sunlit ground, from {height}");
            // Seventeen points along the diagonal of the upper floor; white ground showing through
            // at one of them would have a red above the limit.
            for (var step = -8; step <= 8; step++)
                Assert.True(At(new Vector3(step, 0, step)).Red < 120, $"the upper layer, from {height}");
            Assert.True(At(ShadowOf(tower)).Red < 200, $"the baked shadow, from {height}");
            // The moving shadow is only asked for from the height of 60; from 2500 the first
            // condition lets the check pass.
            Assert.True(height > 100 || At(ShadowOf(kite)).Red < 200, "the moving shadow");

            SKColor At(Vector3 place)
            {
                var point = camera.WorldToView(FarDownTheRoad + place)!.Value;
                return picture.GetPixel((int)point.X, (int)point.Y);
            }
        }

        // Slides a place along the sun's rays down to y = 0. With a sun direction of y -0.5 and a
        // place 12 high the factor is -24, and 12 - (-0.5 * -24) is 0. The sign of the direction
        // does not matter, but a level sun would divide by zero.
        Vector3 ShadowOf(Vector3 place) => place - sky.SunDirection * (place.Y / sky.SunDirection.Y);
    });

    /// <summary>
    /// The line from the camera to the ball drops from 4 to 1 and meets the wall at a height of
    /// about 2.2, well below its top at 4. The wall therefore hides the ball unless something is
    /// cut away.
    /// </summary>
    [Fact]
    public void What_stands_in_front_of_the_point_kept_in_sight_is_cut_away_but_not_the_ground() => Installation.SwitchOnOnce(run =>
    {
        using var photographer = new Photographer();
        Scenes.Root.AddChild("Sky").Add(Daylight.NewSky());
        var camera = Scenes.Root.AddChild("Camera").Add(new Camera());
        var (ball, beside) = (FarDownTheRoad + new Vector3(0, 1, 0), FarDownTheRoad + new Vector3(3, 1, 0));
        (camera.Object.Position, camera.Object.Forward) = (ball + new Vector3(0, 3, -10), new Vector3(0, -3, 10));
        Scenes.Root.AddChild("Ball", ball).Add(Shaped(Shadow.Baked, m => m.Ball(Palette.Gold, default, 0.25f)));
        Scenes.Root.AddChild("Beside", beside).Add(Shaped(Shadow.Baked, m => m.Ball(Palette.Gold, default, 0.25f)));
        Scenes.Root.AddChild("Wall and street", FarDownTheRoad).Add(Shaped(Shadow.Baked, m =>
        {
            m.Floor(Palette.Blue, Vector3.UnitY * 0.05f, 40, 40);
            m.Box(Palette.Red, new Vector3(0, 2, -4), new Vector3(20, 4, 0.5f));
        }));

        foreach (var isKept in (bool[])[false, true])
        {
            camera.KeptInSight = isKept ? ball : null;
            run.Frame();
            using var picture = SKBitmap.FromImage(photographer.Take(540, 960));
            Assert.Equal(isKept, At(ball) is { Red: > 180, Green: > 120, Blue: < 120 });
            // This ball is behind the wall too, and the wall must go on hiding it in both passes,
            // so the cut has to stay narrow.
            Assert.True(At(beside) is { Red: > 180, Green: < 120 }, "the wall beside the line of sight");
            // A point on the street, 0.05 high and just in front of the ball. It is hidden by the
            // wall at first; once the wall is cut, blue must show, which proves that the street
            // was not cut along with it.
            Assert.Equal(isKept, At(ball + new Vector3(0, -0.95f, -0.5f)) is { Blue: > 120, Red: < 120 });

            SKColor At(Vector3 place)
            {
                var point = camera.WorldToView(place)!.Value;
                return picture.GetPixel((int)point.X, (int)point.Y);
            }
        }
    });

    /// <summary>
    /// Takes three pictures, with the ball behind the wall, absent and in front. The hidden ball
    /// must match the absent one in both triangles and pixels.
    /// </summary>
    [Fact]
    public void What_a_wall_hides_costs_no_triangles_and_changes_no_pixel() => Installation.SwitchOnOnce(run =>
    {
        using var photographer = new Photographer();
        Scenes.Root.AddChild("Sky").Add(Daylight.NewSky());
        var camera = Scenes.Root.AddChild("Camera").Add(new Camera());
        (camera.Object.Position, camera.Object.Forward) = (FarDownTheRoad + new Vector3(0, 2, -20), Vector3.UnitZ);
        Scenes.Root.AddChild("Wall", FarDownTheRoad).Add(Shaped(Shadow.Baked, m => m.Box(Palette.Red, default, new(60, 40, 1))));
        var ball = Scenes.Root.AddChild("Ball").With(Shaped(Shadow.Baked, m => m.Ball(Palette.Gold, default, 2, sides: 24)));

        // The hidden ball is off the wall's diagonal, along which neither of its two triangles covers a whole cell.
        var (hidden, alone, inFront) = (Drawn(new(12, 2, 10)), Drawn(null), Drawn(new(2, 2, -10)));
        Assert.Equal(alone.Triangles, hidden.Triangles);
        Assert.Equal(alone.Pixels, hidden.Pixels);
        // Guards the equalities above: if the ball were never drawn or counted at all, they would
        // hold for nothing.
        Assert.True(inFront.Triangles > alone.Triangles + 100, "a ball in front of the wall");

        (int Triangles, byte[] Pixels) Drawn(Vector3? place)
        {
            (ball.Active, ball.Position) = (place is not null, FarDownTheRoad + (place ?? default));
            run.Frame();
            using var picture = SKBitmap.FromImage(photographer.TakeWorld(270, 480));
            // The tally is read right after the picture is taken, before another drawing can
            // change it.
            return (Tally.Triangles, picture.Bytes);
        }
    });

    private static Model Shaped(Shadow shadow, Action<Modeller> build) => new(Modeller.Make(build)) { Shadow = shadow };
}
