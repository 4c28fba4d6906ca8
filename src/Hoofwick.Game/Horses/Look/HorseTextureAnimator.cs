using Hoofwick.Art.Horses;

namespace Hoofwick.Game.Horses;

/// <summary>
/// Changes a model's coat and mane. Each renderer comes with two materials: the first draws the coat, and the second is on only while
/// it draws the previous coat dissolving above it. Passes that others lay over them, such as a star fruit's magic hair, stay on top.
/// </summary>
public sealed class HorseTextureAnimator(SkinnedMeshRenderer coatRenderer, SkinnedMeshRenderer hairRenderer) : Component
{
    private const float Whole = 0.2f;
    private const float Dissolved = 0.8f;

    public float coatFadeTime = 1;

    private readonly Material[] _coatMaterials = coatRenderer.Materials;
    private readonly Material[] _hairMaterials = hairRenderer.Materials;
    private Tween? _fade;

    public bool IsAnimating => _fade is not null;

    public void SetTextures(Texture newCoatTexture, Texture newManeTexture, bool transition)
    {
        _fade?.Stop();
        Cover(coatRenderer, _coatMaterials, newCoatTexture);
        Cover(hairRenderer, _hairMaterials, newManeTexture);
        OnCoatUpdate(0);
        if (transition)
            _fade = GameObject.TweenValue(Whole, Dissolved, coatFadeTime, Ease.Linear, OnCoatUpdate).Then(OnCoatComplete);
        else
            OnCoatComplete();
    }

    private static void Cover(SkinnedMeshRenderer renderer, Material[] materials, Texture texture)
    {
        (materials[0].MainTexture, materials[1].MainTexture) = (texture, materials[0].MainTexture ?? texture);
        renderer.Materials = [.. materials, .. OverlaysOn(renderer, materials)];
    }

    private static IEnumerable<Material> OverlaysOn(SkinnedMeshRenderer renderer, Material[] own) =>
        renderer.Materials.Where(material => Array.IndexOf(own, material) < 0);

    private void OnCoatUpdate(float value)
    {
        _coatMaterials[1].Set(HorseMaterials.SliceAmount, value);
        _hairMaterials[1].Set(HorseMaterials.SliceAmount, value);
    }

    private void OnCoatComplete()
    {
        coatRenderer.Materials = [_coatMaterials[0], .. OverlaysOn(coatRenderer, _coatMaterials)];
        hairRenderer.Materials = [_hairMaterials[0], .. OverlaysOn(hairRenderer, _hairMaterials)];
        _fade = null;
    }
}
