namespace Hoofwick.Art.Sculpting;

/// <summary>Works out a vertex's bones as a painter would: each coat of a bone covers a share of whatever was there.</summary>
public sealed class BoneBlend
{
    private readonly List<(int Bone, float Share)> _shares = new(8);

    public BoneBlend(int bone) => _shares.Add((bone, 1));

    public BoneBlend Cover(int bone, float share) => share <= 0 ? this : Cover(new BoneBlend(bone), share);

    public BoneBlend Cover(BoneBlend other, float share)
    {
        for (var i = 0; i < _shares.Count; i++)
            _shares[i] = (_shares[i].Bone, _shares[i].Share * (1 - share));
        foreach (var (bone, part) in other._shares)
        {
            var known = _shares.FindIndex(entry => entry.Bone == bone);
            if (known < 0)
                _shares.Add((bone, part * share));
            else
                _shares[known] = (bone, _shares[known].Share + part * share);
        }

        return this;
    }

    /// <summary>The four strongest bones.</summary>
    public BoneWeights ToWeights()
    {
        (int Bone, float Share)[] top = [.. _shares.OrderByDescending(entry => entry.Share), default, default, default, default];

        // Taking the fifth share off the others lets a bone fade out before it is dropped, so that no step shows.
        var shares = new Vector4(top[0].Share, top[1].Share, top[2].Share, top[3].Share) - new Vector4(top[4].Share * 0.99f);
        return new((byte)top[0].Bone, (byte)top[1].Bone, (byte)top[2].Bone, (byte)top[3].Bone, shares / Vector4.Sum(shares));
    }
}
