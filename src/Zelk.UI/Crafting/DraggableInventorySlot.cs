using Zelk.UI.Inventories;

namespace Zelk.UI.Crafting;

/// <summary>Something that a slot can be dropped on.</summary>
public interface IDropContainer
{
    void OnDropItem(SceneObject dropped);
}

public sealed class CraftDropArea : Component, IDropContainer
{
    public event Action<DraggableInventorySlot>? OnDropSlot;

    public void OnDropItem(SceneObject dropped)
    {
        if (dropped.Get<DraggableInventorySlot>() is { } slot)
            OnDropSlot?.Invoke(slot);
    }
}

/// <summary>An inventory slot that follows the pointer, and goes home unless it is dropped on a container.</summary>
public sealed class DraggableInventorySlot : InventorySlot, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public static new readonly Template<DraggableInventorySlot> Template = Ui.Template<DraggableInventorySlot>("RecipeSlot", Tree);

    private BaseScroller? home;
    private Transform? LastParent;
    private int LastBindIndex;

    public event Action? OnStartDrag;

    private Element RectTransform => this.GetElement();
    private Transform CanvasParent => RectTransform.Canvas!.Transform;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (home is null)
        {
            home = SceneObject.GetInParent<BaseScroller>()!;
            LastParent = Transform.Parent;
            LastBindIndex = home.AllItems.IndexOf(SceneObject);
        }

        // Outside its grid the slot has nobody to give it a width.
        RectTransform.Width = RectTransform.ActualSize.X;
        SetParent(CanvasParent);
        OnStartDrag?.Invoke();
    }

    public void OnDrag(PointerEvent pointer) => RectTransform.ScreenPosition = pointer.Position;

    public void OnEndDrag(PointerEvent pointer)
    {
        if (GetDropContainer(pointer) is { } container)
            container.OnDropItem(SceneObject);
        else
            ReturnToInitialPosition();
    }

    /// <summary>Moves the slot to the middle of another element.</summary>
    public void SetParent(Transform parent) => Place(parent, Anchor.Center);

    public void ReturnToInitialPosition()
    {
        if (home is null || !LastParent.Exists())
            return;

        Place(LastParent, null);
        RectTransform.Width = Length.Auto;

        // Slots that stood before this one may be away themselves.
        Transform.SiblingIndex = home.AllItems.Take(LastBindIndex).Count(view => view.Transform.Parent == LastParent);
    }

    private static IDropContainer? GetDropContainer(PointerEvent pointer) =>
        UISystem.Current.CastAll(pointer.Position).Select(hit => hit.Get<IDropContainer>()).FirstOrDefault(found => found is not null);

    private void Place(Transform parent, Anchor? anchor)
    {
        Transform.SetParent(parent);
        RectTransform.Anchor = anchor;
        RectTransform.AnchoredPosition = Vector2.Zero;
    }
}
