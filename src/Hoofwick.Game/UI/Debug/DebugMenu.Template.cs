namespace Hoofwick.Game.UI;

// A wooden frame: the arrows through the groups with their count, five toggles beside them, the page in a hollow below, and
// the button that starts the player afresh.
public sealed partial class DebugMenu
{
    /// <summary>The room of every page, so that the frame keeps its size from page to page.</summary>
    public static readonly Vector2 PageSize = new(1100, 380);

    private const float ToggleWidth = 176;
    private const float ArrowSize = 52;

    public static GameObject Template()
    {
        var pages = Ui.Element("Pages").Sized(PageSize.X, PageSize.Y);
        var toggles = Ui.Row().Spaced(4).With(new ToggleGroup()).Named("Page toggles");
        var menu = new DebugMenu
        {
            pageParent = pages.Transform,
            pageSelectionParent = toggles.Transform,
            toggleTemplate = new(PageToggle),
            selectionPageText = null!,
        };
        var pager = Row(
                Button.Previous(() => menu.NextPageSelection(-1), ArrowSize),
                Text(TextStyles.Number).KeepPart(out menu.selectionPageText).Sized(width: 64),
                Button.Next(() => menu.NextPageSelection(1), ArrowSize))
            .Spaced(6)
            .Named("Pager");
        return Frame(
                Ribbon("debug_title", Enamel.Plum),
                CloseCorner(menu.Close),
                Row(pager, toggles).Aligned(Anchor.Left).FullWidth(),
                Ui.Row(pages).Padded(6).Backed(Panels.Well),
                Row(Button.Cancel("debug_clear_user_data", menu.ClearUserData), Ui.Spacer()).FullWidth())
            .With(menu)
            .Named(nameof(DebugMenu));
    }

    private static GameObject PageToggle()
    {
        var tab = Toggle.Tab("", Icons.Settings).Sized(width: ToggleWidth).Named("Page toggle");
        // A long title shrinks rather than breaking over two lines.
        var label = tab.FindInChildren<Label>(includeInactive: true)!;
        label.Style = label.Style with { Wraps = false };
        return tab.With(new DebugMenuPageSelectionButton
        {
            toggle = tab.Get<Toggle>(),
            title = label,
            icon = tab.FindChild("Icon")!.Get<Image>(),
        });
    }
}
