using System.Runtime.CompilerServices;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The paddock in one theme's colours, as dormant objects to put at the origin. <see cref="PaddockLayout"/> is its map.
/// </summary>
public sealed class Paddock
{
    private static readonly ConditionalWeakTable<ThemePalette, Paddock> Themes = [];

    private readonly Lazy<(IReadOnlyList<Shape> Things, GroundMap Map)> _lie;
    private readonly Lazy<IReadOnlyList<Model>> _grounds;
    private readonly Lazy<IReadOnlyList<Model>> _barn;
    private readonly Lazy<IReadOnlyList<Model>> _fence;
    private readonly Lazy<IReadOnlyList<Model>> _sails;

    private readonly ThemePalette _palette;

    private Paddock(ThemePalette palette)
    {
        _palette = palette;
        _lie = new(() => Grounds.Lie(palette));
        _grounds = Scenery.Of(() => Grounds.Models(palette, _lie));
        GroundChart = new(GroundMap.Pixels, GroundMap.Pixels, () => _lie.Value.Map.Chart.Picture);
        _barn = Scenery.Of(() =>
        [
            new("Shell", () => Barn.Shell(palette).On(PaddockLayout.Barn).Snowed(palette)),
            new("Fittings", () => Barn.Fittings(palette).On(PaddockLayout.Barn).Snowed(palette), Finishes.Leafy) { CastsShadows = false },
        ]);
        _fence = Scenery.Of(() => [new("Fence", () => MeadowFence(palette).Snowed(palette))]);
        _sails = Scenery.Of(() => [new("Sails", () => Windmill.Sails(palette)) { CastsShadows = false }]);
    }

    /// <summary>
    /// The map of the valley floor in this look, with the shadows of its things in its light: how bare the ground is in red, how
    /// light its grass in green and how shaded in blue. Making it makes what stands on the floor, as the grounds do.
    /// </summary>
    public Texture GroundChart { get; }

    internal GroundMap Map => _lie.Value.Map;

    /// <summary>Every model that stands still, made now if it has not been.</summary>
    public IEnumerable<Model> Models
    {
        get
        {
            // The shared floor waits for the default look's map, which the grounds of that look make meanwhile.
            Parallel.Invoke(() => _ = _grounds.Value, () => _ = PaddockGround.Scenery.Value);
            return [.. _grounds.Value, .. PaddockGround.Scenery.Value, .. _barn.Value, .. _fence.Value];
        }
    }

    /// <summary>The paddock of a palette, whose meshes the process shares. Set the palette's lighting when showing it.</summary>
    public static Paddock Of(ThemePalette palette) => Themes.GetValue(palette, key => new(key));

    /// <summary>
    /// Everything from the grass to the horizon, except the barn and the meadow's fence. Without its floor, the grass and the
    /// ground under it are left to a terrain that several looks share.
    /// </summary>
    public GameObject BuildGrounds(bool withFloor = true)
    {
        var grounds = new GameObject("Grounds",
            new Scenery(_grounds),
            new GameObject("Windmill", new Scenery(_sails), new TurningSails()).At(Countryside.WindmillHub)
                .Turned(Countryside.Mill.Yaw));
        return withFloor ? grounds.With(PaddockGround.Of(_palette).Build()) : grounds;
    }

    /// <summary>The barn is apart, so that it can be hidden from a camera that would be inside it.</summary>
    public GameObject BuildBarn() => new("Barn", new Scenery(_barn));

    /// <summary>The fence and its gate are apart, so that another style can take their place.</summary>
    public GameObject BuildFence() => new("Fence", new Scenery(_fence));

    private static Shape MeadowFence(ThemePalette palette) =>
        Fences.PostAndRail(PaddockLayout.FencePosts, palette.Wood)
            + Fences.Gate(palette, PaddockLayout.GateWidth).On(PaddockLayout.Gate);
}
