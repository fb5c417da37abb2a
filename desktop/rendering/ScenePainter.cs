/*
 * Draws one picture in a fixed order: still scenery, sky and land, shadows on the ground, figures,
 * outlines, translucent models and effects. Draw first refills the uniform buffer and offers the
 * models to the batches, which the later steps read. The sky painter and the effects queue into
 * one SpriteBatch, so each stage flushes its sprites before the next begins.
 */
namespace Hollowtide.Desktop;

/// <summary>Draws subjects through a lens into the bound framebuffer. This is the order of a picture.</summary>
internal sealed class ScenePainter
{
    private readonly uint settingBuffer = Gl.GenBuffer();
    private readonly SpriteBatch sprites = new();
    private readonly MovingShadows movingShadows = new();
    private readonly BakedShadowMaps shadowMaps;
    private readonly ModelPainter models;
    private readonly EffectPainter effects;
    private readonly SkyPainter backdrop;
    private readonly Lands lands;

    public ScenePainter(Lands lands, bool waitsForBaking)
    {
        this.lands = lands;
        // Must be set before the next line, which hands it to the ModelPainter.
        shadowMaps = new BakedShadowMaps(waitsForBaking);
        (models, effects, backdrop) = (new ModelPainter(shadowMaps), new EffectPainter(sprites), new SkyPainter(sprites));
    }

    /// <param name="sky">With none there is no ground either: the subjects are drawn over what the framebuffer holds.</param>
    public void Draw(Subjects subjects, in Lens lens, Sky? sky, int pixelsHigh)
    {
        Refill(BufferTargetARB.UniformBuffer, settingBuffer, [new Setting(lens, sky, pixelsHigh)]);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, settingBuffer);
        shadowMaps.Begin(lens, sky);
        models.Begin(lens, sky);
        foreach (var model in subjects.Models)
            models.Batches.Offer(model);
        models.Prepare(pixelsHigh);

        Gl.Enable(EnableCap.DepthTest);
        // Depth runs backwards: nearer is greater, so the buffer is cleared to 0, the farthest.
        Gl.DepthFunc(DepthFunction.Gequal);
        // Clearing depth obeys this mask, and the SkyPainter turns it off, so it must be on again
        // before the clear.
        Gl.DepthMask(true);
        Gl.ClearDepth(0);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        if (sky is not null)
            lands.Bind(sky);
        models.DrawSolids(figures: false);
        if (sky is not null)
            DrawOutdoors(subjects, lens, sky);
        // Figures wait until the shadows are down, so that those darken the ground and scenery but
        // not the figures.
        models.DrawSolids(figures: true);
        models.DrawOutlines();
        models.DrawTranslucents();
        DrawEffects(subjects, lens);
        // The finishing pass in Renderer.DrawWorld does not set the depth test and relies on its
        // being off.
        Gl.Disable(EnableCap.DepthTest);
    }

    private void DrawOutdoors(Subjects subjects, in Lens lens, Sky sky)
    {
        // The backdrop includes the endless land, so it must be there before shadows are laid on
        // it.
        backdrop.Draw(sky, lens);
        movingShadows.Draw(models.Batches.All, sky.SunDirection);
        foreach (var model in subjects.Models)
            if (model.Shadow == Shadow.Spot)
                effects.AddSpot(model, lens, sky);
        sprites.Flush(SpriteBatch.Depth.OnGround);
    }

    private void DrawEffects(Subjects subjects, in Lens lens)
    {
        foreach (var trail in subjects.Trails)
            effects.AddTrail(trail, lens);
        foreach (var emitter in subjects.Emitters)
            effects.AddParticles(emitter, lens);
        foreach (var label in subjects.Labels)
            effects.AddLabel(label, lens);
        sprites.Flush(SpriteBatch.Depth.AsPlaced);
    }
}
