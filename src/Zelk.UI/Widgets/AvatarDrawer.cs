/*
 * Draws a player's avatar from an icon table, the picture cache or a download, as the game's
 * profile configuration decides. The public load methods first reset to the default picture; a
 * profile request, when needed, comes back through OnGetProfile into the overload that takes the
 * avatar data. Show sets the final picture and cancels pending work, while ShowCached only puts up
 * a picture and lets the load go on. The load and download fields together stand for the one load
 * in progress, and disabling the drawer ends it.
 */
namespace Zelk.UI.Widgets;

/// <summary>
/// A player's picture with an online dot. Every load starts from the default or that player's cached picture and cancels the
/// load before it. Until <see cref="SetClickable"/> names a player, clicks pass through to whatever holds the drawer.
/// </summary>
public class AvatarDrawer : Element
{
    private static readonly Color Online = new(0, 1, 0);
    private static readonly Color Offline = new(1, 0, 0);

    private readonly LatestRequest load = new();
    private readonly Button clickArea;
    private CancellationTokenSource? download;

    public AvatarDrawer(float size = 48)
    {
        // At the default size of 48 the radius is 11.52, rounded to 12.
        var radius = MathF.Round(size * 0.24f);
        Size = size;
        AvatarImage = Add(new Image { Fit = ImageFit.Cover, Radius = radius });
        clickArea = Add(new Button(ClickAvatar) { Name = "Avatar", Radius = radius, Visible = false });
        // The dot grows with the picture but stays at least 12: a size of 40 would give only 10.4.
        OnlineImage = Add(new Image(OnlineDot, MathF.Max(12, size * 0.26f))
        {
            Anchor = Engine.UI.Anchor.BottomRight, Margin = -2, Visible = false,
        });
    }

    public Image AvatarImage { get; }

    public Image OnlineImage { get; }

    /// <summary>The player whose card a click opens.</summary>
    public string ProfileID { get; private set; } = "";

    private static VectorSprite OnlineDot { get; } =
        new("Online dot", 12, sketch => sketch.Circle(6, 6, 6, Theme.Backdrop).Circle(6, 6, 4, Theme.Silver));

    private static ProfileConfigData Config => ZelkScriptable.Get<ProfileConfigData>();

    private static AvatarIcons? AvatarsData => ZelkScriptable.Find<AvatarIcons>();

    private static AvatarDisplayOptions DisplayOption => Config.AvatarDisplay;

    private static bool UseCache => Config.UseCacheForAvatars;

    private static bool UseOnline => Config.EnableOnlineStatus;

    /// <summary>Draws from data already at hand.</summary>
    public void LoadProfileAvatar(string? profileId, AvatarInfo? info)
    {
        DisplayDefaultAvatar();
        if (info is null)
            return;

        // An address counts only if the game shows addresses. Where both kinds are allowed, the
        // sprite is thus the fallback for a player without an address.
        var hasPicture = Config.ShowsAvatarUrls && !string.IsNullOrEmpty(info.AvatarURL);
        if (Config.ShowsAvatarSprites && !hasPicture)
            DisplaySpriteAvatar(info.AvatarID);
        else
            LoadAvatarFromUrl(info.AvatarURL, profileId);
    }

    /// <summary>Draws a player of a list: their picture and online dot, with a click that opens their card.</summary>
    public void DrawProfile(ProfileEntity profile)
    {
        LoadProfileAvatar(profile.ProfileID, profile.Avatar);
        DrawOnlineStatus(profile.OnlineStatus);
        SetClickable(profile.ProfileID);
    }

    /// <summary>Asks the backend what to draw.</summary>
    public void LoadProfileAvatar(string profileId)
    {
        DisplayDefaultAvatar();
        var profile = ZelkModule.Get<ZelkProfileModule>();
        switch (DisplayOption)
        {
            case AvatarDisplayOptions.LOAD_AVATAR_SPRITE:
                profile.GetProfileAvatarID(
                    profileId, load.Begin<ZelkGetProfileAvatarIDResult>(result => DisplaySpriteAvatar(result.AvatarID)));
                break;
            case AvatarDisplayOptions.LOAD_AVATAR_URL or AvatarDisplayOptions.LOAD_AVATAR_URL_OR_SPRITE:
                // Shows the player's last cached picture while the profile request runs.
                ShowCached(profileId);
                profile.GetProfileDetail(
                    new ZelkGetProfileRequest { ProfileID = profileId }, load.Begin<ZelkGetProfileResult>(OnGetProfile));
                break;
            default:
                Log.Info("avatar is default!!");
                break;
        }
    }

    /// <summary>Does nothing unless the game shows avatars by address.</summary>
    public void LoadAvatarFromUrl(string? url, string? profileId)
    {
        // The player's cached picture may be out of date, so it only fills the wait until
        // DisplayFromUrl has the one for this address.
        if (Config.ShowsAvatarUrls)
        {
            DisplayDefaultAvatar();
            ShowCached(profileId);
            DisplayFromUrl(url, profileId);
        }
    }

    public void DrawOnlineStatus(OnlineStatusData? status)
    {
        // With online status switched off the dot is left as it is, hidden from the start. A null
        // status is drawn as offline.
        if (UseOnline)
        {
            OnlineImage.Visible = true;
            OnlineImage.Color = status is { IsOnline: true } ? Online : Offline;
        }
    }

    public void SetClickable(string? profileId)
    {
        ProfileID = profileId ?? "";
        clickArea.Visible = !string.IsNullOrEmpty(profileId);
    }

    public virtual void ClickAvatar()
    {
        if (ProfileID.Length > 0)
            PopupViewer.ShowUserInfo(ProfileID);
    }

    /// <summary>
    /// Show also cancels the running load, so an override that does not call the base leaves that
    /// load alive.
    /// </summary>
    public virtual void DisplayDefaultAvatar() => Show(null);

    /// <summary>
    /// A missing table or sprite gives null, for which Show puts in the default picture.
    /// </summary>
    public virtual void DisplaySpriteAvatar(string? avatarId) => Show(AvatarsData?.GetSprite(avatarId));

    /// <summary>
    /// Fills in the default only where no picture was set before creation.
    /// </summary>
    protected override void OnCreate() => AvatarImage.Sprite ??= Config.DefaultAvatar;

    /// <summary>
    /// After this the drawer keeps its picture but ignores clicks until SetClickable names a player
    /// again.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        SetClickable(null);
        CancelLoad();
    }

    private void OnGetProfile(ZelkGetProfileResult result)
    {
        if (result.IsSuccess)
        {
            LoadProfileAvatar(result.ProfileID, result.Avatar);
            return;
        }

        // The reset also removes the cached picture that was shown during the request.
        Log.Info("failed to load avatar");
        DisplayDefaultAvatar();
    }

    private void DisplayFromUrl(string? url, string? profileId)
    {
        // The order matters: ShowCached draws as it tests, so a cached picture appears even off
        // screen, and only a download needs the drawer on screen.
        if (string.IsNullOrEmpty(url) || ShowCached(url) || !IsOnScreen)
            return;

        download = new CancellationTokenSource();
        EngineInstance.Current.WhenDone(AvatarDownload.Fetch(url, download.Token), load.Begin<Task<byte[]?>>(fetch =>
        {
            // The task has ended by the time this callback runs, so Result does not block. A
            // failed fetch gives null, which Decode passes on, and the default picture replaces
            // whatever was shown.
            var picture = AvatarDownload.Decode(fetch.Result);
            if (picture is not null)
            {
                Log.Info("Successfully fetched the image.");
                Remember(picture, url, profileId);
            }

            Show(picture is null ? null : new Sprite(picture));
        }));
    }

    private static void Remember(Texture picture, string url, string? profileId)
    {
        if (UseCache)
        {
            // Saved under the address to spare the next download, and under the player so that a
            // picture can be shown before the address is known. Without a player id both saves use
            // the address.
            var png = ImageCodec.EncodePng(picture);
            CacheUtils.Save(url, png);
            CacheUtils.Save(profileId ?? url, png);
        }
    }

    /// <summary>
    /// Returns whether a picture was drawn. An empty key, a cache miss or a disabled cache leaves
    /// the present picture alone.
    /// </summary>
    private bool ShowCached(string? key)
    {
        var picture = UseCache && !string.IsNullOrEmpty(key) ? CacheUtils.GetTexture(key) : null;
        if (picture is not null)
            AvatarImage.Sprite = new Sprite(picture);

        return picture is not null;
    }

    private void Show(Sprite? picture)
    {
        CancelLoad();
        AvatarImage.Sprite = picture ?? Config.DefaultAvatar;
    }

    /// <summary>
    /// Ends both halves of a load: the pending callback and the transfer behind it. Calling it with
    /// nothing under way is harmless.
    /// </summary>
    private void CancelLoad()
    {
        load.Cancel();
        download?.Cancel();
        download = null;
    }
}
