/*
 * Turns each crafting or upgrading request into one backend function call. The public methods
 * differ in the function name and in the kind of id they pass; Send packs that id with the profile
 * into a FunctionIDRequest and gives it to Execute along with the caller's reply.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Crafting;

/// <summary>The backend calls of crafting and upgrading.</summary>
public interface IFabCrafting
{
    void GetRecipeDependencyState(string profileID, string recipeID, FunctionReply reply);
    void CraftItemFromRecipe(string profileID, string recipeInventoryID, FunctionReply reply);
    /// <summary>
    /// Takes the id of the recipe itself, whereas CraftItemFromRecipe takes that of a recipe in the
    /// inventory. Both are strings, so the compiler does not notice a swap.
    /// </summary>
    void CraftItemWithoutRecipe(string profileID, string recipeID, FunctionReply reply);
    void GetItemNextUpgradeState(string profileID, string inventoryItemID, FunctionReply reply);
    void UpgradeItemWithNextState(string profileID, string inventoryItemID, FunctionReply reply);
}

/// <inheritdoc cref="IFabCrafting"/>
public sealed class FabCrafting : FabExecuter, IFabCrafting
{
    public void GetRecipeDependencyState(string profileID, string recipeID, FunctionReply reply) =>
        Send(GetRecipeDependencyStateMethod, profileID, recipeID, reply);

    public void CraftItemFromRecipe(string profileID, string recipeInventoryID, FunctionReply reply) =>
        Send(CraftItemFromRecipeMethod, profileID, recipeInventoryID, reply);

    public void CraftItemWithoutRecipe(string profileID, string recipeID, FunctionReply reply) =>
        Send(CraftItemWithoutRecipeMethod, profileID, recipeID, reply);

    public void GetItemNextUpgradeState(string profileID, string inventoryItemID, FunctionReply reply) =>
        Send(GetItemNextUpgradeStateMethod, profileID, inventoryItemID, reply);

    public void UpgradeItemWithNextState(string profileID, string inventoryItemID, FunctionReply reply) =>
        Send(UpgradeItemWithNextStateMethod, profileID, inventoryItemID, reply);

    /// <summary>
    /// Recipe ids and inventory ids travel in the same ID field, so what the id refers to depends
    /// on the function named.
    /// </summary>
    private static void Send(string function, string profileID, string id, FunctionReply reply) =>
        Execute(function, new FunctionIDRequest { ProfileID = profileID, ID = id }, reply);
}
