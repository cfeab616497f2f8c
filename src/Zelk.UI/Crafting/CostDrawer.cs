namespace Zelk.UI.Crafting;

/// <summary>Shows what something costs against what the player has, and tells its host whether that is enough.</summary>
public abstract class CostDrawer : Component
{
    /// <summary>Raised once for every successful answer.</summary>
    public event Action<CraftStateContainer>? OnGetDependency;

    protected static ICrafting Crafting => ZelkModule.Get<ZelkCraftingModule>();

    protected LatestRequest Request { get; } = new();

    protected ItemDependencyDrawer DependencyContainer { get; } = new();

    /// <summary>What stands above the requirement lines.</summary>
    internal abstract Element Subject();

    internal Element Fill(Column host)
    {
        host.Spacing = 12;
        host.Add(Subject());
        host.Add(DependencyContainer);
        return host.With(this);
    }

    protected override void OnDisable() => Request.Cancel();

    protected void DrawDependency(CraftStateContainer? state)
    {
        state ??= new CraftStateContainer();
        DependencyContainer.Visible = !state.IsFreeToCraft();
        DependencyContainer.Draw(state);
        OnGetDependency?.Invoke(state);
    }
}

public static class CostDrawerHosts
{
    /// <summary>Makes a column the place of a drawer.</summary>
    public static Element Holding(this Column host, CostDrawer drawer) => drawer.Fill(host);
}
