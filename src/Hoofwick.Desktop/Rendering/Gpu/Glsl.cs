namespace Hoofwick.Desktop;

/// <summary>The shader sources that are built into the program.</summary>
internal static class Glsl
{
    public static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Glsl).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
