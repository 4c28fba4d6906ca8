using System.Reflection;

namespace Hoofwick.Game.Assets;

/// <summary>
/// The only way from content into code. "Class.Member" names a public static member of the game or the art: a property or field
/// of one of the kinds of art, or a method without parameters that builds an object (a template) or several (a scene).
/// The declared type is checked before anything runs, because the name may come from a downloaded bundle.
/// </summary>
public static class ArtCatalog
{
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    private static readonly Assembly ArtAssembly = Assembly.Load("Hoofwick.Art");

    private static readonly ILookup<string, Type> Classes = ArtAssembly.GetExportedTypes()
        .Concat(typeof(ArtCatalog).Assembly.GetExportedTypes())
        .Where(type => !type.ContainsGenericParameters)
        .ToLookup(type => type.Name);

    /// <summary>The engine's kinds of art. The types that the art itself declares count too.</summary>
    private static readonly Type[] Kinds =
    [
        typeof(AnimatorController),
        typeof(AudioClip),
        typeof(Clip),
        typeof(Material),
        typeof(Mesh),
        typeof(PostProcessingProfile),
        typeof(Sprite),
        typeof(Template),
        typeof(Texture),
    ];

    /// <summary>The art of that name; null, with an error in the log, when there is none of this type.</summary>
    public static T? Find<T>(string name)
        where T : class
    {
        var makers = Members(name).Select(MakerOf).Where(maker => maker.Kind?.IsAssignableTo(typeof(T)) == true).ToList();
        if (makers is [var only])
            return (T?)only.Make();

        Log.Error($"[ArtCatalog] \"{name}\" names {(makers is [] ? "no" : "more than one")} {typeof(T).Name} of the game or its art.");
        return null;
    }

    private static IEnumerable<MemberInfo> Members(string name) =>
        name.Split('.') is [var owner, var member] && !member.Contains('*')
            ? Classes[owner].SelectMany(type => type.GetMember(member, PublicStatic))
            : [];

    private static (Type? Kind, Func<object?> Make) MakerOf(MemberInfo member) => member switch
    {
        PropertyInfo property when IsArt(property.PropertyType) => (property.PropertyType, () => property.GetValue(null)),
        FieldInfo field when IsArt(field.FieldType) => (field.FieldType, () => field.GetValue(null)),
        MethodInfo method when Builds<GameObject>(method) =>
            (typeof(Template), () => new Template(method.CreateDelegate<Func<GameObject>>())),
        MethodInfo method when Builds<IEnumerable<GameObject>>(method) =>
            (typeof(Func<IEnumerable<GameObject>>), method.CreateDelegate<Func<IEnumerable<GameObject>>>),
        _ => default,
    };

    private static bool IsArt(Type type) => type.Assembly == ArtAssembly || Kinds.Any(type.IsAssignableTo);

    private static bool Builds<T>(MethodInfo method) =>
        method is { IsGenericMethod: false, IsSpecialName: false } && method.GetParameters() is []
            && method.ReturnType.IsAssignableTo(typeof(T));
}
