using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Art.Horses;

/// <summary>
/// Lets mane, forelock and tail hang with gravity, lag behind the body, stream in the wind of a gallop and settle.
/// </summary>
internal sealed class Hair(Posture posture)
{
    private const int TailLinks = 5;
    private const int Tufts = ManeRight4 - Forelock + 1;
    private const float ForelockSwing = 0.07f;
    private const float MostThrow = 0.45f;
    private const float TailClearance = 0.04f;

    private readonly HorseSkeleton _skeleton = posture.Skeleton;
    private readonly float _maneSwing =
        0.5f * MathF.Min(HairStyle.Of(posture.Skeleton.Breed, posture.Skeleton.Age).ManeLength, 0.45f);

    private readonly Spring[] _tail = new Spring[TailLinks];
    private readonly Spring[] _tufts = new Spring[Tufts];
    private bool _isSettled;

    /// <summary>How far each link follows the muscles of the dock rather than gravity.</summary>
    private static ReadOnlySpan<float> Muscle => [1, 0.85f, 0.45f, 0.15f, 0.05f];

    private static ReadOnlySpan<float> Stiffness => [60, 36, 22, 16, 13];

    /// <summary>Forgets all swinging, for a horse that has been put somewhere else.</summary>
    public void Settle() => _isSettled = false;

    public void Advance(in HorsePose pose, Travel travel, float clock, float seconds)
    {
        for (var i = 0; i < TailLinks; i++)
            SwingTail(i, pose, travel, clock, seconds);
        for (var i = 0; i < Tufts; i++)
            SwingTuft(i, travel, clock, seconds);
        _isSettled = true;
    }

    /// <summary>
    /// The push of the air at a point, as a share of gravity. Ripples run along the hair, and a breeze never quite stops.
    /// </summary>
    private static Vector3 Wind(Travel travel, Vector3 point, float clock, int place)
    {
        var rush = -travel.VelocityAt(point) / GaitSpeeds.Canter;
        rush *= MathF.Sqrt(MathF.Min(rush.Length(), 1));
        var ripple = new Vector3(MathF.Sin(clock * 11 - place * 1.3f), MathF.Sin(clock * 14 - place * 1.7f), 0);
        var breeze = new Vector3(MathF.Sin(clock * 1.3f - place * 0.6f), 0, MathF.Sin(clock * 0.9f - place * 0.8f));
        return rush + ripple * (rush.Length() * 0.22f) + breeze * 0.035f;
    }

    private void SwingTail(int link, in HorsePose pose, Travel travel, float clock, float seconds)
    {
        var (bone, parent) = (Tail1 + link, link == 0 ? Pelvis : Tail1 + link - 1);
        var resting = (link == TailLinks - 1 ? _skeleton.TailTip : _skeleton[bone + 1]) - _skeleton[bone];
        var root = posture.Carry(parent, _skeleton[bone]);

        // A tail that is already carried high has less far to go.
        var lift = pose.TailLift * (pose.TailLift > 0 ? 1 - 0.7f * _skeleton.Proportions.TailCarriage : 1);
        var croup = Quaternion.Slerp(Quaternion.Identity, posture.RotationOf(Pelvis), 0.5f);
        var dock = croup * Quaternion.Euler(0, -pose.TailSwing * 0.7f, pose.TailSwing) * Sagittal.Pitch(lift);
        var hanging = resting.Normalized + Wind(travel, root, clock, link) * 1.1f;
        var wanted = Vector3.Lerp(hanging, dock * resting.Normalized, Muscle[link]).Normalized * resting.Length();

        ref var tip = ref _tail[link];
        Pull(ref tip, root + wanted, Stiffness[link], 0.4f, seconds);
        var direction = ClearOfBody(root + (tip.Position - root).Normalized * resting.Length(), _skeleton[bone] + resting) - root;
        var carried = posture.RotationOf(parent);
        posture.Aim(bone, Quaternion.FromTo(carried * resting, direction) * carried);
    }

    private Vector3 ClearOfBody(Vector3 point, Vector3 restingPoint)
    {
        var local = posture.ToRest(Pelvis, point);
        var buttocks = _skeleton[Tail1].Z - 0.16f * _skeleton.Proportions.Length;
        local.Z = MathF.Min(local.Z, MathF.Max(restingPoint.Z + TailClearance, buttocks));
        point = posture.Carry(Pelvis, local);
        return point with { Y = MathF.Max(point.Y, TailClearance) };
    }

    private void SwingTuft(int tuft, Travel travel, float clock, float seconds)
    {
        var bone = Forelock + tuft;
        var parent = HorseSkeleton.ParentOf(bone)!.Value;
        var root = posture.Carry(parent, _skeleton[bone]);
        var length = bone == Forelock ? ForelockSwing * _skeleton.Face.Scale : _maneSwing;

        ref var tip = ref _tufts[tuft];
        var calm = root + (Wind(travel, root, clock, tuft) * 0.55f - Vector3.Up).Normalized * length;
        Pull(ref tip, calm, 13 + tuft % 3 * 2, 0.22f, seconds);
        var thrown = Vector3.MoveTowards(calm, tip.Position, length * MostThrow);
        var hanging = Quaternion.Conjugate(posture.RotationOf(parent)) * (thrown - root) / length;
        var shift = (hanging + Vector3.Up) * length;

        // Hair that is thrown about lifts off the skin, most of all where it is blown back onto the shoulder.
        var outward = bone == Forelock ? _skeleton.Face.Direction(0, 1, 0) : Vector3.Right * MathF.Sign(_skeleton[bone].X);
        shift += outward * (MathF.Max(-Vector3.Dot(shift, outward), 0) + shift.Length() * 0.2f + MathF.Max(-shift.Z, 0) * 0.35f);
        posture.Turn(bone, Quaternion.Identity, shift);
    }

    private void Pull(ref Spring tip, Vector3 target, float stiffness, float damping, float seconds)
    {
        if (_isSettled)
            tip.Follow(target, stiffness / MathF.Sqrt(posture.Size), damping, seconds);
        else
            tip = new() { Position = target };
    }
}
