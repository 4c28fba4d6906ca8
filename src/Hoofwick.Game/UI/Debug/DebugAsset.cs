namespace Hoofwick.Game.UI;

/// <summary>Names one page of the debug menu. The menu finds every such asset, so a page is added in content alone.</summary>
public sealed class DebugAsset : Asset
{
    /// <summary>The template of the page, whose root carries its <see cref="DebugMenuPage"/>.</summary>
    public ArtRef<Template>? page;

    /// <summary>A dormant copy of the page, to be asked for its priority and title; null when the template has none.</summary>
    public DebugMenuPage? Page => field ??= page?.Value?.Build().Find<DebugMenuPage>();
}
