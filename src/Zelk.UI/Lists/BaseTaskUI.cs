/*
 * Fills a task row from the task's state: texts, icon, progress and the buttons that apply. Redraw
 * first resets the row, then writes what fits the task's type and whether it is locked or
 * complete, and leaves the buttons to DrawButtons. Subclasses set the elements, supply the notes
 * and override OnAddPoint and GetRewards, which do nothing here.
 */
namespace Zelk.UI.Lists;

/// <summary>The row of a task list. A subclass supplies the texts and calls its module, answering through <c>Answer</c>.</summary>
public abstract class BaseTaskUI<T> : RowView<T> where T : ZelkTask
{
    public Label Title { get; set; } = null!;
    public Label Description { get; set; } = null!;
    public Label StepsLabel { get; set; } = null!;
    public Label NotifyLabel { get; set; } = null!;
    public Image IconImage { get; set; } = null!;
    public Slider StepsSlider { get; set; } = null!;
    public Label LevelTitle { get; set; } = null!;
    public Element IconLock { get; set; } = null!;
    public Element CompleteBtn { get; set; } = null!;
    public Element LockBtn { get; set; } = null!;
    public Element AddPointBt { get; set; } = null!;
    public Element RewardBt { get; set; } = null!;
    public Element LevelIcon { get; set; } = null!;

    public T Task => Item;

    public virtual string LockText => "";

    public virtual string NotCompleteText => "";

    public virtual string CompleteText => "";

    public virtual void OnAddPoint()
    {
    }

    public virtual void GetRewards()
    {
    }

    /// <summary>Shows the task's reward or, for a tiered task that has none of its own, that of the tier being worked on.</summary>
    public void ShowRewards() => PopupViewer.ShowRewardPopup(Task.Reward ?? Task.CurrentTier?.Reward);

    protected virtual void OnInit()
    {
    }

    /// <summary>
    /// Sets each button from the three flags. An open one-shot task shows only AddPointBt, a
    /// completed one with a reward waiting only RewardBt, and once that is claimed only
    /// CompleteBtn. An override must still set RewardBt and LevelIcon, since ToDefault does not
    /// reset them.
    /// </summary>
    protected virtual void DrawButtons(bool isLocked, bool isCompleted, bool rewardAvailable)
    {
        var isTiered = Task.Type == TaskType.TIERED;
        AddPointBt.Visible = !isLocked && !isCompleted;
        LockBtn.Visible = isLocked && !isCompleted;
        // A tiered task can hold a reward before it is complete, so RewardBt may stand beside
        // AddPointBt.
        RewardBt.Visible = rewardAvailable && !isLocked && (isCompleted || isTiered);
        CompleteBtn.Visible = isCompleted && !isLocked && !rewardAvailable;
        LevelIcon.Visible = isTiered;
    }

    protected override void OnCreate() => OnInit();

    protected override void Redraw()
    {
        var isLocked = !Task.IsAvailable;
        var isCompleted = Task.IsComplete;
        // Comes first, so that nothing is left from the row's previous task, such as a slider on a
        // one-shot task.
        ToDefault();
        Title.Text = Task.Title;
        Description.Text = Task.Description;
        IconImage.Sprite = Task.GetSprite();
        IconImage.Visible = IconImage.Sprite is not null;
        // For LockBtn this is provisional: DrawButtons hides it again if the task is complete.
        LockBtn.Visible = IconLock.Visible = isLocked;
        // The first match wins, so a task that is both complete and unavailable shows
        // CompleteText.
        NotifyLabel.Text = Task switch
        {
            { IsComplete: true } => CompleteText,
            { IsAvailable: false } => LockText,
            { Type: TaskType.ONE_SHOT } => NotCompleteText,
            _ => "",
        };
        NotifyLabel.Visible = NotifyLabel.Text.Length > 0;
        NotifyLabel.Color = isCompleted ? Theme.Success : Theme.TextFaint;
        // The "or" belongs to the type pattern, so the lock test covers both types. A task at step
        // 3 of 10 reads "3/10"; on completion the slider goes but the label stays.
        if (!isLocked && Task.Type is TaskType.STEPS or TaskType.TIERED)
        {
            // Set before Value, so that the value is never paired with the previous task's
            // maximum.
            StepsSlider.Maximum = Task.Steps;
            StepsSlider.Value = Task.CurrentStep;
            StepsSlider.Visible = !isCompleted;
            StepsLabel.Text = $"{Task.CurrentStep}/{Task.Steps}";
        }

        if (Task.Type == TaskType.TIERED)
            LevelTitle.Text = Task.TierIndex.ToString();

        // Last, so that an override of DrawButtons has the final say on what is visible.
        DrawButtons(isLocked, isCompleted, Task.IsRewardAvailable());
    }

    protected void ToDefault()
    {
        Title.Text = Description.Text = StepsLabel.Text = NotifyLabel.Text = "";
        IconImage.Visible = StepsSlider.Visible = IconLock.Visible = CompleteBtn.Visible = LockBtn.Visible = AddPointBt.Visible = false;
    }
}
