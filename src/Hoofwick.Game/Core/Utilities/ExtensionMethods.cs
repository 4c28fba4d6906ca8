namespace Hoofwick.Game;

/// <summary>Small helpers for placing objects, running routines and converting values.</summary>
public static class ExtensionMethods
{
    extension(Transform transform)
    {
        /// <summary>Moves the object onto a new parent's spot and turns it likewise. Its size in the world stays.</summary>
        public void SetParentAndResetTransform(Transform? parent)
        {
            transform.SetParentAndResetPosition(parent);
            transform.LocalRotation = Quaternion.Identity;
        }

        public void SetParentAndResetPosition(Transform? parent)
        {
            transform.SetParent(parent);
            transform.LocalPosition = Vector3.Zero;
        }
    }

    extension(Component component)
    {
        /// <summary>Puts the object on a target, or under it at some place in the world, and then switches it on.</summary>
        public void ActivateAndPlace(Transform target, Vector3? worldPosition = null)
        {
            component.Transform.SetParentAndResetTransform(target);
            if (worldPosition is { } position)
                component.Transform.Position = position;
            component.GameObject.SetActive(true);
        }

        public T? GetComponentInChildrenOnly<T>(bool includeInactive = false)
            where T : class => component.GetComponentsInChildrenOnly<T>(includeInactive).FirstOrDefault();

        /// <summary>Every such component below this object, but none of its own.</summary>
        public IEnumerable<T> GetComponentsInChildrenOnly<T>(bool includeInactive = false)
            where T : class =>
            component.GameObject.SelfAndDescendants(includeInactive).Skip(1).SelectMany(child => child.Components.OfType<T>());

        /// <summary>Starts routines side by side, and gives one that is done when they all are.</summary>
        public Routine StartRoutinesParallel(params IEnumerable<IEnumerator<Wait>> routines) =>
            component.StartRoutine(CoParallel(component, routines));
    }

    /// <summary>The value of exactly that name, or else a default and an error in the log.</summary>
    public static T ToEnum<T>(this string text, T defaultValue)
        where T : struct, Enum
    {
        if (Enum.IsDefined(typeof(T), text))
            return Enum.Parse<T>(text);

        Log.Error($"String {text} is not defined as an enum");
        return defaultValue;
    }

    /// <summary>A copy of everything that a save would hold of the value.</summary>
    public static T DeepClone<T>(this T value) => GameJson.Read<T>(GameJson.Write(value))!;

    /// <summary>Carries a value over from one range to another, without clamping.</summary>
    public static float Remap(this float value, float oldLow, float oldHigh, float newLow, float newHigh) =>
        newLow + (value - oldLow) / (oldHigh - oldLow) * (newHigh - newLow);

    private static IEnumerator<Wait> CoParallel(Component owner, IEnumerable<IEnumerator<Wait>> routines)
    {
        var running = new Stack<Routine>(routines.Select(owner.StartRoutine));
        while (running.TryPop(out var routine))
            yield return Wait.For(routine);
    }
}
