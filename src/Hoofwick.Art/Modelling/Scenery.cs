namespace Hoofwick.Art.Modelling;

/// <summary>
/// Shows models that are slow to make as its children. They are made off the main thread, and not at all without a window.
/// </summary>
/// <param name="models">Shared by the process, so that only the first showing has to wait.</param>
public sealed class Scenery(Lazy<IReadOnlyList<Model>> models) : Component
{
    /// <summary>False until there is nothing more to wait for, as a loading screen should.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Scenery whose models, with their meshes and textures, are made side by side when they are first needed.</summary>
    public static Lazy<IReadOnlyList<Model>> Of(Func<IEnumerable<Model>> recipe) => new(() =>
    {
        Model[] made = [.. recipe()];
        Parallel.ForEach(made, model => _ = (model.Mesh, model.LightMesh, model.Finish.MainTexture?.Picture));
        return made;
    });

    protected override void Wake()
    {
        if (!Screen.IsDrawn)
            IsReady = true;
        else if (models.IsValueCreated)
            Show(models.Value);
        else
            Background.Run(BackgroundLane.Parallel, () => models.Value, Show, GiveUp);
    }

    private void Show(IReadOnlyList<Model> made)
    {
        if (this.Exists())
            GameObject.With(made.Select(model => model.Build().OnLayer(GameObject.Layer)));
        IsReady = true;
    }

    private void GiveUp(Exception exception)
    {
        Log.Exception(exception);
        IsReady = true;
    }
}
