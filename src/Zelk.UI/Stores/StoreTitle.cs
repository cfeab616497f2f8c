/*
 * Shows one store as a tab and passes its selection on to the handler from SetChangeAction.
 * Display and SetChangeAction must both come before Activate, because a selection without a store
 * or a handler is dropped silently.
 */
namespace Zelk.UI.Stores;

/// <summary>The tab of one store.</summary>
public sealed class StoreTitle : Component, IScrollableItem<ZelkStoreTitle>
{
    public static readonly Template<StoreTitle> Template =
        Ui.Template<StoreTitle>("StoreTitle", title => title.Toggle = new Tab(onSelected: title.OnSelected));

    private Tab Toggle = null!;
    private Action<ZelkStoreTitle>? ChangeAction;
    private ZelkStoreTitle? Store;

    public void Display(ZelkStoreTitle item)
    {
        Store = item;
        Toggle.Caption.Text = item.DisplayName;
    }

    public void SetChangeAction(Action<ZelkStoreTitle> action) => ChangeAction = action;

    public void SetGroup(ToggleGroup group) => Toggle.Group = group;

    /// <summary>Selects the tab, and says so even if it was selected already.</summary>
    public void Activate()
    {
        // Switching off first makes the next line a real change, even for the tab already chosen.
        Toggle.SetIsOnSilently(false);
        Toggle.IsOn = true;
    }

    private void OnSelected()
    {
        if (Store is not null)
            ChangeAction?.Invoke(Store);
    }
}
