namespace Hoofwick.Engine;

/// <summary>A recipe for an object: a function that builds a fresh, dormant hierarchy each time it is called.</summary>
public sealed class Template(Func<GameObject> build)
{
    /// <summary>What follows the template's name in the name of each instance.</summary>
    public const string CloneSuffix = "(Clone)";

    /// <summary>A dormant copy under the template's own name, to inspect or to nest in another template.</summary>
    public GameObject Build() => build();

    /// <summary>A live copy that keeps the template's local placement.</summary>
    public GameObject Instantiate(Transform? parent = null) => Clone().Spawn(parent);

    /// <summary>A live copy without a parent, which wakes at the given place.</summary>
    public GameObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var copy = Clone().At(position);
        copy.Transform.LocalRotation = rotation;
        return copy.Spawn();
    }

    private GameObject Clone()
    {
        var copy = build();
        return copy.Named(copy.Name + CloneSuffix);
    }
}
