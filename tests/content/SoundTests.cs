/*
 * Checks the samples of the effects and the music, and then what the mixer gives out as the
 * player's switches change. The sample tests read one channel through Left. The last test launches
 * twice on the same Installation: the first launch sets both switches to 0, and the second must
 * start silent and become audible only after they are set to 1.
 */
using Hollowtide.Content;

namespace Hollowtide.Tests;

public class SoundTests
{
    [Fact]
    public void The_effects_all_differ_and_each_is_audible_unclipped_and_silent_at_both_ends()
    {
        var effects = Sounds.Effects.Select(Left).ToArray();
        // The sum of absolute samples stands for the whole clip, so two effects with equal sums
        // would count as one.
        Assert.Equal(18, effects.DistinctBy(samples => samples.Sum(Math.Abs)).Count());
        Assert.All(effects, samples =>
        {
            Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.9f);
            Assert.InRange(samples.Average(), -0.002f, 0.002f);
            // Looks at the first sample and the last hundred; a clip that starts or stops away
            // from zero is heard as a click.
            Assert.InRange(samples[^100..].Append(samples[0]).Max(Math.Abs), 0, 0.001f);
        });
    }

    [Fact]
    public void The_music_fills_its_loop_and_crosses_the_seam_without_a_jump()
    {
        var music = Left(Sounds.Music);
        Assert.True(music.Length >= 30 * Mixer.SampleRate);
        // Each second is checked by itself, so a silent gap cannot hide behind louder parts.
        Assert.All(music.Chunk(Mixer.SampleRate), second => Assert.InRange(second.Max(Math.Abs), 0.05f, 0.9f));

        var ending = music[^200..];
        var largestStep = ending.Zip(ending[1..], (sample, next) => Math.Abs(next - sample)).Max();
        // The seam is measured against the largest step in the last 200 samples: if that is 0.02,
        // a jump of up to 0.03 passes.
        Assert.InRange(Math.Abs(music[0] - music[^1]), 0, largestStep * 1.5f);
    }

    [Fact]
    public void What_the_player_switched_off_is_never_heard_at_the_next_start_until_it_is_switched_on()
    {
        using var installation = new Installation();
        installation.Launch(run =>
        {
            run.WaitUntil(() => Scenes.Root.Name == GameScene.Name && !Data.Session.isFirstRun);
            Data.Session.SetSound(0);
            Data.Session.SetMusic(0);
        });
        installation.SwitchOn(run =>
        {
            // Empty clips would be silent anyway and make the checks below pass for the wrong
            // reason.
            Assert.All(Sounds.Effects.Append(Sounds.Music), clip => Assert.NotEqual(0, clip.Length));
            var audio = Scenes.Root.AddChild(Sounds.NewPlayer()).Get<AudioManager>();
            audio.PlayClip(ClipType.TabClick);
            audio.PlayClip(ClipType.BallHit, LowVol: true);
            Assert.False(IsAnythingHeard());

            run.LaunchGame();
            run.WaitUntil(() => Scenes.Root.Name == GameScene.Name);
            audio = AudioManager.Instance;
            audio.PlayClip(ClipType.TabClick);
            Assert.False(IsAnythingHeard());
            Data.Session.SetSound(1);
            audio.ToggleSFX();
            Assert.False(IsAnythingHeard());
            audio.PlayClip(ClipType.BallHit, LowVol: true);
            Assert.True(IsAnythingHeard());

            Data.Session.SetMusic(1);
            audio.ToggleMusic();
            Assert.True(IsAnythingHeard());
        });
    }

    /// <summary>
    /// Pulling uses up two seconds of the mix, and a single sample other than 0 counts as heard.
    /// </summary>
    private static bool IsAnythingHeard() => MixerTests.Pull(2 * Mixer.SampleRate).Any(sample => sample != 0);

    private static float[] Left(SoundClip clip) => [.. Enumerable.Range(0, clip.Length).Select(frame => clip[frame].X)];
}
