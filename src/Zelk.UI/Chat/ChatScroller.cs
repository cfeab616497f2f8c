namespace Zelk.UI.Chat;

/// <summary>The list of a chat's messages, which follows the newest.</summary>
public sealed class ChatScroller : PreloadScroller<ChatMessage>
{
    private Routine? scrolling;

    /// <summary>Whole scroll ranges a second.</summary>
    public float AutoScrollSpeed { get; init; } = 10;

    public override float DeltaToPreload => 0.7f;

    public Flow GetContentRoot() => Content;

    public void PushNewMessage(ChatMessage message)
    {
        PushNew(message);
        SetScrollPosition(0);
    }

    /// <summary>Scrolls down smoothly to a position, 0 being the last message.</summary>
    public void SetScrollPosition(float target)
    {
        scrolling?.Stop();
        scrolling = StartRoutine(ScrollTo(target));
    }

    private IEnumerable<Wait> ScrollTo(float target)
    {
        float Goal() => (1 - target) * Range.Y;

        yield return Wait.EndOfFrame;
        while (!IsDragging && (ContentPosition.Y < Goal() || PoolIndex + PoolCount < List.Count))
        {
            MoveNext();
            ContentPosition = new Vector2(0, MathF.Min(Goal(), ContentPosition.Y + AutoScrollSpeed * Time.RealDelta * Range.Y));
            yield return Wait.Frame;
        }
    }
}
