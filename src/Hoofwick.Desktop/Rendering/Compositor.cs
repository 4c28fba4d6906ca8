/*
 * Takes a drawn scene or a finished image to its target in full-screen passes. Without effects a
 * single pass goes straight to the target; with them that pass fills a scratch texture, which goes
 * through Focus, for scenes with depth of field, and then Finish, which adds the glow and grading.
 * A pass is a call of Begin, then the shader's own uniforms, then gpu.Cover, and it must be
 * complete before the next Begin changes the target and program. Scratch textures are shared by
 * size and stage, so a result holds only until the next picture of that size.
 */
namespace Hoofwick.Desktop;

/// <summary>Takes a camera's picture to where it is shown, through the camera's full-screen effects.</summary>
internal sealed class Compositor(Gpu gpu)
{
    /// <summary>The widest blur, as a share of the picture's height.</summary>
    private const float BlurRadius = 0.014f;

    /// <summary>The glow is spread in a picture this high, so that it looks the same at every resolution.</summary>
    private const int GlowHeight = 160;

    private const float GlowStep = 1.7f;
    private const int SecondUnit = 1, LookupUnit = 2;

    /// <summary>
    /// The stage is part of the key so that passes of one size get separate textures: a pass must
    /// not read the texture it draws into.
    /// </summary>
    private readonly ScratchPool<(Vector2 Size, Stage Stage), GpuTexture> _scratch =
        new(16, key => new(gpu.Gl, (int)key.Size.X, (int)key.Size.Y));

    private enum Stage { Plain, FocusMeasured, FocusBlurred, Focused, Glow, GlowSpread }

    public void FreeUnused() => _scratch.Age();

    /// <summary>Shows what a camera has just drawn.</summary>
    public void Show(SceneBuffer scene, Camera camera, DrawTarget target, bool blends)
    {
        var picture = scene.Resolve();
        var size = scene.Target.Size;
        // Effects work at the scene's own size, which can be smaller than the target; the last
        // pass then does the scaling.
        var plain = camera.Effects is null ? target : _scratch[(size, Stage.Plain)].AsTarget;
        // Blending is only for the pass that reaches the target. A scratch texture still holds an
        // older picture, which must be overwritten and not show through.
        if (scene.IsMultisampled)
            Begin("copy", picture, plain, blends && plain == target).Set("uCrop", Vector2.One);
        else
            Begin("smooth-edges", picture, plain, blends && plain == target).Set("uTexel", Vector2.One / size);
        gpu.Cover();
        if (camera.Effects is not { } effects)
            return;

        picture = _scratch[(size, Stage.Plain)];
        if (effects.DepthOfField.Strength > 0)
            picture = Focus(picture, scene, camera, effects.DepthOfField);
        Finish(picture, effects, target, blends);
    }

    /// <summary>Shows a finished image, cut down to the target's shape rather than stretched.</summary>
    public void Show(Texture image, PostProcessingProfile? effects, DrawTarget target, bool blends)
    {
        var picture = gpu.CopyOf(image);
        var plain = effects is null ? target : _scratch[(target.Size, Stage.Plain)].AsTarget;
        var needed = target.Size / picture.Size;
        // The larger ratio becomes 1 and the other shrinks. A 200 by 100 picture on a 100 by 100
        // target needs (0.5, 1), so half its width is shown at full height.
        Begin("copy", picture, plain, blends && plain == target).Set("uCrop", needed / MathF.Max(needed.X, needed.Y));
        gpu.Cover();
        if (effects is not null)
            Finish(_scratch[(target.Size, Stage.Plain)], effects, target, blends);
    }

    private GpuTexture Focus(GpuTexture picture, SceneBuffer scene, Camera camera, DepthOfField lens)
    {
        // Measuring and blurring run at half size, a quarter of the pixels; only the mix runs at
        // full size.
        var half = Whole(picture.Size / 2);
        var (measured, blurred) = (_scratch[(half, Stage.FocusMeasured)], _scratch[(half, Stage.FocusBlurred)]);
        var focused = _scratch[(picture.Size, Stage.Focused)];

        scene.BindDepth(SecondUnit);
        var measure = Begin("focus-measure", picture, measured.AsTarget);
        measure.Set("uClipping", new Vector2(camera.Near, camera.Far));
        measure.Set("uSharp", new Vector2(lens.FocusDistance - lens.SharpRange, lens.FocusDistance + lens.SharpRange));
        gpu.Cover();

        // The x radius is scaled by the shape to keep the blur round. At 640 by 360 and strength 1
        // it is (0.007875, 0.014), about 5 pixels both ways.
        var radius = new Vector2(half.Y / half.X, 1) * BlurRadius * lens.Strength;
        Begin("focus-blur", measured, blurred.AsTarget).Set("uRadius", radius);
        gpu.Cover();

        // Replaces the scene's depth on the second unit, so the mix reads the sharp picture and
        // the blurred one together.
        blurred.Bind(SecondUnit);
        Begin("focus-mix", picture, focused.AsTarget);
        gpu.Cover();
        return focused;
    }

    private GpuTexture Glow(GpuTexture picture, Bloom bloom)
    {
        // The width follows the picture's shape: 1920 by 1080 gives 284 by 160.
        var size = Whole(picture.Size * GlowHeight / picture.Height);
        var (glow, spread) = (_scratch[(size, Stage.Glow)], _scratch[(size, Stage.GlowSpread)]);
        var pick = Begin("glow-pick", picture, glow.AsTarget);
        pick.Set("uTexel", Vector2.One / size);
        pick.Set("uThreshold", bloom.Threshold);
        gpu.Cover();

        // Spreads sideways into the second texture, then up and down back into the first, whose
        // picked light is no longer needed by then.
        Begin("glow-spread", glow, spread.AsTarget).Set("uStep", Vector2.UnitX * GlowStep / size);
        gpu.Cover();
        Begin("glow-spread", spread, glow.AsTarget).Set("uStep", Vector2.UnitY * GlowStep / size);
        gpu.Cover();
        return glow;
    }

    /// <summary>
    /// Both extra units are bound even for effects that are off, with the white texture in place of
    /// a missing one, so no texture of an earlier pass is left there.
    /// </summary>
    private void Finish(GpuTexture picture, PostProcessingProfile effects, DrawTarget target, bool blends)
    {
        (effects.Bloom.Strength > 0 ? Glow(picture, effects.Bloom) : gpu.CopyOf(null)).Bind(SecondUnit);
        gpu.CopyOf(effects.ColorGrading.Lookup).Bind(LookupUnit);
        var finish = Begin("finish", picture, target, blends);
        finish.SetSampler("uLookup", LookupUnit);
        finish.Set("uFringe", effects.ChromaticAberration.Strength);
        finish.Set("uGlow", effects.Bloom.Strength);
        // A missing lookup is bound as plain white, so its strength is held at 0 whatever the
        // profile says.
        finish.Set("uGrading", effects.ColorGrading.Lookup is null ? 0 : effects.ColorGrading.Strength);
        finish.Set("uVignette", effects.Vignette.Strength);
        finish.Set("uVignetteColor", effects.Vignette.Color);
        gpu.Cover();
    }

    /// <summary>
    /// The target is set before UseCover, which reads it to tell the shader which way the rows run.
    /// </summary>
    private GpuProgram Begin(string shader, GpuTexture picture, DrawTarget target, bool blends = false)
    {
        gpu.DrawInto(target);
        gpu.SetState(DepthUse.Ignore, blends);
        picture.Bind(0);
        var program = gpu.UseCover(shader);
        program.SetSampler("uSecond", SecondUnit);
        return program;
    }

    /// <summary>
    /// Rounds because textures have whole sizes, and stops at 1 because half of a single pixel
    /// would round to 0.
    /// </summary>
    private static Vector2 Whole(Vector2 size) => Vector2.Max(Vector2.Round(size), Vector2.One);
}
