/*
 * Pulls sound out of the mixer by hand and compares samples with values worked out from the clips.
 * Each Pull moves the playing sounds on by that many frames, so the numbers in a test add up from
 * one call to the next.
 */
namespace Hollowtide.Tests;

public class MixerTests
{
    private const float Tolerance = 0.002f;

    [Fact]
    public void One_shots_overlap_and_play_on_unheard_while_muted() => Installation.SwitchOnOnce(_ =>
    {
        var source = NewSource(new SoundSource { Volume = 0.5f });
        var clip = Clip(4000, _ => 0.4f);
        source.PlayOnce(clip);
        source.PlayOnce(clip);
        // Two voices of 0.4 at volume 0.5 add up to 0.4.
        Assert.Equal(0.4f, Pull(1000)[0], Tolerance);

        source.Mute = true;
        AssertFadesOut(from: 0.4f);
        // With the 1000 frames before and the 1000 of the fade, this uses up the clip's 4000.
        // Silence after unmuting thus shows that it ran on while muted.
        Assert.All(Pull(2000), sample => Assert.Equal(0, sample));
        source.Mute = false;
        Assert.All(Pull(1000), sample => Assert.Equal(0, sample));
    });

    [Fact]
    public void A_loop_comes_round_restarts_on_play_and_fades_with_its_scene() => Installation.SwitchOnOnce(run =>
    {
        var source = NewSource(new SoundSource { Clip = Clip(5000, frame => frame / 10000f), Loop = true });
        source.Play();
        // The last frame has index 7000, which is 2000 into the second round of 5000: 2000 / 10000
        // = 0.2.
        Assert.Equal(0.2f, Pull(7001)[^1], Tolerance);

        source.Play();
        Assert.Equal(0.1f, Pull(1001)[^1], Tolerance);

        Scenes.Register(new Scene("Next", _ => { }));
        Scenes.LoadFirst();
        run.Frame();
        AssertFadesOut(from: 0.1f);
    });

    [Fact]
    public void A_pile_of_sounds_is_bounded_and_turned_down_without_being_flattened() => Installation.SwitchOnOnce(_ =>
    {
        var source = NewSource(new SoundSource { Volume = 0.01f });
        var clip = Clip(20000, frame => MathF.Sin(frame / 10f));
        for (var i = 0; i < 1000; i++)
            source.PlayOnce(clip);
        // Of the thousand sounds only as many as MostVoices are heard, each peaking at 0.01.
        Assert.Equal(Mixer.MostVoices * 0.01f, Pull(1000).Max(), Tolerance);

        source.Volume = 1;
        var loud = Pull(10000);
        Assert.InRange(loud.Max(Math.Abs), 0.9f, Mixer.Ceiling);
        // A sine's average size is 2/π, about 0.64, of its peak. Clipping would square the wave
        // off and push the average up towards the peak.
        Assert.InRange(loud.Average(Math.Abs), 0.55f, 0.65f);

        var buffer = new float[512];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Fill(buffer);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    });

    [Fact]
    public void A_clip_is_made_only_once_something_listens_and_then_plays_from_its_beginning() => Installation.SwitchOnOnce(run =>
    {
        var timesMade = 0;
        NewSource(new SoundSource()).PlayOnce(new SoundClip("Late", () =>
        {
            timesMade++;
            return [new Vector2(0.5f), new Vector2(0.25f)];
        }));
        run.Wait(1);
        Assert.Equal(0, timesMade);

        var heard = 0f;
        // Asks for one frame at a time until the clip is ready. The first sound must be 0.5;
        // hearing 0.25 would mean that the beginning was lost.
        Assert.True(SpinWait.SpinUntil(() => (heard = Pull(1)[0]) != 0, TimeSpan.FromMinutes(1)));
        Assert.Equal(0.5f, heard, Tolerance);
    });

    /// <summary>The left channel of the next frames.</summary>
    internal static float[] Pull(int frames)
    {
        var stereo = new float[frames * 2];
        Mixer.Fill(stereo);
        // Left and right alternate, so the even places are the left channel.
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }

    private static SoundSource NewSource(SoundSource source) => Scenes.Root.AddChild("Source").Add(source);

    private static SoundClip Clip(int frames, Func<int, float> sample)
    {
        var clip = new SoundClip("Test", () => [.. Enumerable.Range(0, frames).Select(frame => new Vector2(sample(frame)))]);
        // The length can be known only by running the delegate, so this also has the clip made
        // before a test starts pulling.
        Assert.Equal(frames, clip.Length);
        return clip;
    }

    /// <summary>
    /// Starting from the given level, neighbouring samples may differ by about 0.005 at most, so an
    /// abrupt cut, heard as a click, fails; silence must be reached within 1000 frames.
    /// </summary>
    private static void AssertFadesOut(float from)
    {
        var fade = Pull(1000);
        Assert.All(fade.Prepend(from).Zip(fade), pair => Assert.Equal(pair.First, pair.Second, 0.005f));
        Assert.Equal(0, fade[^1]);
    }
}
