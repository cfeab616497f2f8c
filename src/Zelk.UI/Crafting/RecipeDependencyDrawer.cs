/*
 * Shows a recipe's product and cost, both of which come from a single answer of the crafting
 * module. Load hides the two blocks and sends the request; a successful answer goes through
 * DrawRecipe to DrawDependency, which also informs the host. Subject must have built the elements
 * before Load touches them.
 */
namespace Zelk.UI.Crafting;

/// <summary>What a recipe makes and what it needs.</summary>
public sealed class RecipeDependencyDrawer : CostDrawer
{
    private Element TargetContainer = null!;
    private Image TargetIcon = null!;
    private Label TargetTitle = null!;
    private Label TargetDescription = null!;

    public void Load(string recipeID, bool fromCache)
    {
        TargetContainer.Visible = DependencyContainer.Visible = false;
        var answer = Request.Begin<ZelkGetRecipeDependencyStateResult>(OnGetDependencyState);
        if (fromCache)
            Crafting.GetRecipeDependencyStateFromCache(recipeID, answer);
        else
            Crafting.GetRecipeDependencyState(recipeID, answer);
    }

    internal override Element Subject() => TargetContainer = new Row
    {
        Spacing = 12,
        Children =
        [
            TargetIcon = new Image(null, 72) { Padding = 6, Fill = Theme.Raised, Radius = Theme.Radius },
            new Column
            {
                Width = Length.Fill,
                Spacing = 2,
                Children =
                    [new Overline("Makes"), TargetTitle = new Heading(), TargetDescription = new Caption { Wraps = true, MaxLines = 2 }],
            },
        ],
    };

    private void OnGetDependencyState(ZelkGetRecipeDependencyStateResult result)
    {
        // A failed answer leaves both blocks hidden and raises no OnGetDependency, so
        // CraftingWindow's craft button stays disabled.
        if (PopupViewer.Succeeded(result))
            DrawRecipe(result.ItemIDToCraft, result.DependencyState);
    }

    private void DrawRecipe(string? itemID, CraftStateContainer? state)
    {
        // A product missing from the cache gives a blank picture and texts, but the cost is still
        // drawn and reported.
        var product = ZelkModule.Get<ZelkItemsModule>().GetFromCache(itemID);
        TargetContainer.Visible = true;
        TargetIcon.Sprite = product?.GetSprite();
        TargetTitle.Text = product?.DisplayName;
        TargetDescription.Text = product?.Description;
        DrawDependency(state);
    }
}
