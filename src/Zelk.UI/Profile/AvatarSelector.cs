/*
 * Shows the avatars in a scrolling table and sends the player's choice or purchase. Enabling the
 * component hides the old content and fetches the table. Choosing and buying return an updated
 * table, so all three answers pass through Redraw and the views are filled from what the answer
 * holds.
 */
namespace Zelk.UI.Profile;

public sealed class AvatarListScroller : PreloadScroller<ZelkAvatarState>
{
    public override float DeltaToPreload => 0.7f;
}

/// <summary>The table of avatars to choose from or buy. It is fetched each time it is shown.</summary>
public sealed class AvatarSelector : Component
{
    /// <summary>
    /// Covers the table being hidden and shown again before the first answer comes: only the latest
    /// fetch is drawn.
    /// </summary>
    private readonly LatestRequest request = new();

    public AvatarListScroller Scroller { get; private set; } = null!;

    private static IProfile Profile => ZelkModule.Get<ZelkProfileModule>();

    public static Element Build() => Ui.Part(new AvatarSelector(), selector =>
        selector.Scroller = new AvatarListScroller
        {
            Columns = 4, PoolCount = 24, EmptyText = "There are no avatars to choose from", Visible = false,
        });

    protected override void OnEnable()
    {
        Scroller.HideAll();
        LoadAvatars();
    }

    private void LoadAvatars() =>
        Profile.GetProfileAvatarTableWithStates(request.Begin<ZelkGetProfileAvatarTableWithStatesResult>(OnGetAvatars));

    private void OnGetAvatars(ZelkGetProfileAvatarTableWithStatesResult result) => Redraw(result, result.TableWithStates);

    private void SelectRequest(ZelkAvatarState avatar) => Profile.UpdateAvatarID(avatar.ID, result =>
    {
        Redraw(result, result.UpdatedStates);

        // A picture by address would go on hiding the avatar just chosen.
        if (result.IsSuccess && !string.IsNullOrEmpty(Profile.Avatar?.AvatarURL))
            Profile.UpdateAvatarUrl("", this.ShowingFailure());
    });

    private void BuyRequest(ZelkAvatarState avatar) => Profile.PurchaseAvatar(avatar.ID, result => Redraw(result, result.UpdatedStates));

    private void Redraw(ZelkBaseResult result, AvatarsTableWithStates table)
    {
        // The component may be gone when an answer arrives, so that is checked before the scroller
        // is touched.
        if (this.Exists() && Scroller.Loaded(result))
            DisplayAvatars(table);
    }

    private void DisplayAvatars(AvatarsTableWithStates table)
    {
        // The player stays where they were choosing.
        var position = Scroller.PoolIndex == 0 ? Scroller.ContentPosition : Vector2.Zero;
        // The position is read before this call and put back after it. It is kept only while
        // PoolIndex is 0, and otherwise the list starts from zero.
        Scroller.Spawn(ZelkScriptable.Get<ProfilePrefabs>().AvatarState, table.AvatarStates);
        Scroller.ContentPosition = position;
        // Follows Spawn, which fills the views. A view without callbacks ignores clicks.
        foreach (var view in Scroller.Views<AvatarStateDrawer>())
            view.SetCallbacks(SelectRequest, BuyRequest);
    }
}
