/*
 * Reads attributes off fields, and uses reflection to pass an object's field values to an action.
 * LoadAll and ReleaseAll share one walk, so a release reaches what the load reached as long as the
 * fields still hold the same values.
 */
using System.Reflection;

namespace Hoofwick.Game;

/// <summary>Questions about fields, and walks over an object's fields.</summary>
public static class FieldInfoExtensions
{
    /// <summary>
    /// Private fields declared in a base class are not returned even with these flags; inherited
    /// public and protected ones are, static ones included.
    /// </summary>
    private const BindingFlags AllFields =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    public static T? GetFirstCustomAttribute<T>(this FieldInfo field)
        where T : Attribute => field.GetCustomAttributes<T>().FirstOrDefault();

    public static int GetNumCustomAttributes<T>(this FieldInfo field)
        where T : Attribute => field.GetCustomAttributes<T>().Count();

    public static void LoadAll(object owner) => ForeachInterfaceImplementerInObject<ILoadable>(owner, loadable => loadable.Load());

    public static void ReleaseAll(object owner) =>
        ForeachInterfaceImplementerInObject<ILoadable>(owner, loadable => loadable.Release());

    /// <summary>Visits each field whose declared type implements an interface, and the elements of each that lists it.</summary>
    public static void ForeachInterfaceImplementerInObject<T>(object owner, Action<T> action)
    {
        foreach (var field in owner.GetType().GetFields(AllFields))
        {
            var (interfaces, value) = (field.FieldType.GetInterfaces(), field.GetValue(owner));
            // The type test also skips a field that is null.
            if (interfaces.Contains(typeof(T)) && value is T single)
                action(single);
            // The declared type decides, so a List<ILoadable> counts. The copy lets the action
            // change the list during the walk.
            if (interfaces.Contains(typeof(IEnumerable<T>)) && value is IEnumerable<T> many)
                many.ToList().ForEach(action);
        }
    }
}
