namespace Zelk.UI.Lists;

public static class ScrollUtils
{
    /// <summary>The content position that puts the child's centre in the middle of the view.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView scrollView, Element child) =>
        scrollView.ContentPosition - scrollView.ScreenToLocal(child.ScreenRect.Center);

    /// <summary>The content position that puts the child's top left corner in that of the view.</summary>
    public static Vector2 GetAnchoredSnapToPositionToBringChildIntoView(this ScrollView scrollView, Element child) =>
        scrollView.GetSnapToPositionToBringChildIntoView(child) + (scrollView.ActualSize - child.ActualSize) * new Vector2(-0.5f, 0.5f);
}
