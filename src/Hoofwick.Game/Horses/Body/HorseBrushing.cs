using Hoofwick.Art.Horses;

namespace Hoofwick.Game.Horses;

/// <summary>While it is enabled, makes a coat gleam wherever the player drags the pointer over it.</summary>
/// <param name="body">The collider that follows the body's skin.</param>
public sealed class HorseBrushing(MeshCollider body) : Component
{
    private const int MaskSize = 512;
    private const float Reach = 100;
    private const float TravelPerPixel = 0.1f;

    /// <summary>In pixels of the mask.</summary>
    public int brushRadius = 30;

    /// <summary>The pointer's travel from one dab to the next.</summary>
    public float brushMovementTolerance = 0.8f;

    public float brushOpacity = 0.2f;

    private float _moveDif;

    /// <summary>Black at first, and brighter wherever the horse has been brushed.</summary>
    public Texture DirtMask { get; } = new(MaskSize, MaskSize, () => Picture.Flat(MaskSize, MaskSize, new(0, 0, 0, 255)));

    /// <summary>Brightens the mask round a pixel, most of all in the middle. What falls outside it is lost.</summary>
    public void DrawCircle(int centerX, int centerY)
    {
        var (top, bottom) = (Math.Max(0, centerY - brushRadius), Math.Min(MaskSize - 1, centerY + brushRadius));
        var (left, right) = (Math.Max(0, centerX - brushRadius), Math.Min(MaskSize - 1, centerX + brushRadius));
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                ref var pixel = ref DirtMask.Picture[x, y];
                var strength = Maths.InverseLerp(brushRadius, 0, new Vector2(x - centerX, y - centerY).Length());
                var grey = pixel.ToColor().R + brushOpacity * strength;
                pixel = Color32.Straight(new(grey, grey, grey, 1));
            }
        }

        if (top <= bottom)
            DirtMask.Upload(top, bottom - top + 1);
    }

    protected override void Start() => body.Skin!.Material.Set(HorseMaterials.Mask, DirtMask);

    protected override void Step()
    {
        if (Input.WasPressed())
            Dab();
        if (!Input.IsHeld())
            return;

        _moveDif += Input.PointerDelta.Length() * TravelPerPixel;
        if (_moveDif >= brushMovementTolerance)
        {
            _moveDif = 0;
            Dab();
        }
    }

    private void Dab()
    {
        if (Camera.Main is { } camera && body.Raycast(camera.ScreenToRay(Input.PointerPosition), out var hit, Reach))
            DrawCircle((int)(hit.Uv.X * MaskSize), (int)(hit.Uv.Y * MaskSize));
    }
}
