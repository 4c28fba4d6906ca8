namespace Hoofwick.Art.Farming;

/// <summary>
/// Shows one of its object's children at a time, the child at the place of the look in its enumeration: the soils of a bed,
/// the loads of the apple box. The first shows until another is asked for.
/// </summary>
public sealed class Looks<T> : Component
    where T : struct, Enum
{
    public T Shown { get; private set; }

    public void Show(T look)
    {
        Shown = look;
        var index = Convert.ToInt32(look, System.Globalization.CultureInfo.InvariantCulture);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].GameObject.SetActive(i == index);
    }

    /// <summary>A dormant object with one child for each look, of which the first shows.</summary>
    internal static GameObject Of(string name, Func<T, GameObject> build) => new GameObject(name, new Looks<T>())
        .With(Enum.GetValues<T>().Select((look, i) => i == 0 ? build(look) : build(look).Inactive()));
}
