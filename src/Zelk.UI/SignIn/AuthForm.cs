namespace Zelk.UI.SignIn;

/// <summary>What the three sign-in forms share: the card they stand on, and that hiding one empties its inputs.</summary>
public abstract class AuthForm : Component
{
    protected static IAuth Auth => ZelkModule.Get<ZelkAuthModule>();

    protected static AuthPrefabs AuthUIData => ZelkScriptable.Get<AuthPrefabs>();

    public abstract void Clear();

    public void HideWindow() => SceneObject.SetActive(false);

    protected static Element Card(string title, string subtitle, params Element[] rows) => new GlassPanel
    {
        Anchor = Anchor.Right, Margin = (88, 0), Width = 400, Padding = 32, Spacing = 12, Shadow = 28,
        Fill = Theme.Surface.WithAlpha(0.94f),
        Children = [new Headline(title), new Body(subtitle) { Color = Theme.TextMuted, Margin = (0, -8, 0, Theme.GapSmall) }, .. rows],
    };

    /// <summary>Whether every field has text; the player is told if not.</summary>
    protected static bool AreFilled(params InputField[] fields) =>
        Check(fields.All(field => field.Text.Length > 0), AuthTXTHandler.InvalidInput);

    protected static bool Check(bool holds, string complaint)
    {
        if (!holds)
            PopupViewer.ShowSimplePopup(AuthTXTHandler.ErrorTitle, complaint);

        return holds;
    }

    protected void SwitchTo(Template form)
    {
        UIView.ShowWindow(form);
        HideWindow();
    }

    protected override void OnDisable() => Clear();
}
