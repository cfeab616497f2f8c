/*
 * Builds the play tab and the components behind it. Create makes the two matchmakers first and
 * puts them on a scene object of their own, then builds the panel around them. Modes binds its
 * buttons to their start methods, and Statuses hands them the overlays for a running search. The
 * bio and friend search boxes are separate parts, each wired to its own component. Since the
 * elements come last, a matchmaker's overlay and room code fields are filled only after it has
 * been added to the scene object.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Lobby;
using Game.Matchmaking;
using Game.Session;
using Zelk.UI.Popups;
using Zelk.UI.Theming;

namespace Game.Content.Lobby;

/// <summary>The main menu's first tab: the player's bio, the player search, and the three ways into a match.</summary>
internal static class PlayPanel
{
    private const int MaxBioLength = 140;
    /// <summary>
    /// How long the save button keeps its success colours after a bio is saved.
    /// </summary>
    private const float SavedNoteSeconds = 2;

    /// <summary>
    /// The order here is the order of the tabs. Each entry becomes one tab through RegionTab.
    /// </summary>
    private static readonly (Region Region, string Name)[] Regions =
    [
        (Region.NorthAmericaEast, "NA"), (Region.EuropeWest, "EU"), (Region.AsiaEast, "Asia"),
        (Region.AustraliaEast, "AU"), (Region.SouthAmericaEast, "SA"),
    ];

    public static Element Create(TweenPlayer fadeOut)
    {
        var duel = new TovrinMatchmaking { fadeout = fadeOut };
        var ladder = new TovrinEdgegapMatchmaking();
        // Reports from the duel search pass CancelMatchmaking along to the popup, while those of
        // the ladder below carry text alone. Both handlers are set before the components are added
        // to the scene object.
        duel.report = text => PopupViewer.ShowSimplePopup("Duel", text, duel.CancelMatchmaking);
        ladder.report = text => PopupViewer.ShowSimplePopup("Weapon ladder", text);

        // A search goes on while another tab is open, so its components stay off the panel.
        var searches = new SceneObject("Searches");
        searches.Add(new MenuManager());
        searches.Add(duel);
        searches.Add(ladder);

        // In the last element the statuses follow the modes as siblings, so that they lie over
        // them instead of below. The local play component joins the searches here, because Add
        // returns it for Modes to bind.
        return new Column
        {
            Width = MainMenuLayout.PanelWidth, Spacing = Theme.GapSmall,
            Children =
            [
                new GlassPanel { Padding = 12, Children = [Bio(), FriendSearch()] },
                new Spacer(),
                new Element { Children = [Modes(duel, ladder, searches.Add(new LocalPlayFromLobby())), .. Statuses(duel, ladder)] },
            ],
        };
    }

    private static Element Bio() => Ui.Part(new UpdatePlayerBio(), bio =>
    {
        // Made before the field because the `saved` callback recolours this very button. Clicking
        // it and submitting the field both run UpdateBio.
        var save = new IconButton(Glyphs.Check, bio.UpdateBio) { Name = "Save", Fill = Theme.Control };
        bio.saved = () =>
        {
            (save.Fill, save.Icon.Color) = (Theme.Success, Theme.OnAccent);
            // Puts back the fill that the button was created with, so a change to Theme.Control
            // above has to be repeated here.
            bio.After(SavedNoteSeconds, () => (save.Fill, save.Icon.Color) = (Theme.Control, Theme.TextMuted));
        };
        return FieldRow(bio.bio = new Field("Your bio", Glyphs.Edit) { MaxLength = MaxBioLength, OnSubmit = bio.UpdateBio }, save);
    });

    private static Element FriendSearch() => Ui.Part(new UI_FriendSearch(), search => FieldRow(
        search.friendSearch = new Field("Find a player by name", Glyphs.Friends) { MaxLength = 25, OnSubmit = search.SearchFriend },
        new IconButton(Glyphs.Search, search.SearchFriend) { Fill = Theme.Control }));

    private static Row FieldRow(InputField field, Button button)
    {
        // The field takes the width that the button leaves. This changes the field passed in,
        // which the caller has already stored in its component.
        field.Width = Length.Fill;
        return new Row { Spacing = Theme.GapSmall, Children = [field, button] };
    }

    private static GlassPanel Modes(TovrinMatchmaking duel, TovrinEdgegapMatchmaking ladder, LocalPlayFromLobby local) => new()
    {
        Padding = 12,
        Children =
        [
            new Labelled("Preferred region", new TabBar { Children = Regions.Select(choice => RegionTab(choice.Region, choice.Name)) }),
            duel.customFilter = new Field("Room code, to duel a friend", Glyphs.Key) { MaxLength = 32 },
            Mode("Duel", "One against one, in rounds", ModeArt.Duel, duel.FindMatchExample, isMain: true),
            Mode("Ladder", "Every kill earns the next weapon", ModeArt.Ladder, ladder.CreateTicket, isMain: false),
            new CardButton(local.StartNetworkInitScene)
            {
                Padding = (Theme.Gap, 10),
                Children =
                [
                    new Strong("Local play"),
                    new Caption("Started with keys 9 and 0") { Width = Length.Fill, Align = Align.End },
                ],
            },
        ],
    };

    private static Tab RegionTab(Region region, string name)
    {
        // Each tab gets a toggle component of its own that carries the region, so the handler
        // needs no lookup by name.
        var choice = new UI_RegionToggle { region = region };
        return new Tab(name)
        {
            Width = Length.Fill, Height = Theme.CompactHeight, Padding = 0, Justify = Align.Center, OnChanged = choice.TogglePing,
        }.With(choice);
    }

    /// <summary>
    /// The main mode differs from the others in size, colour and emblem only; both kinds run `play`
    /// on a press.
    /// </summary>
    private static Button Mode(string name, string pitch, Sprite art, Action play, bool isMain) => new(play)
    {
        Height = isMain ? 104 : 84, Padding = (20, 0), Radius = Theme.Radius, Clips = true, Justify = Align.Start,
        GradientAxis = Axis.Horizontal,
        Fill = isMain ? Theme.AccentLight : Theme.Control, FillEnd = isMain ? Theme.Accent : Theme.Raised, Border = Theme.LineStrong,
        Children =
        [
            new Image(art, isMain ? 84 : 64)
            {
                // The margins put both emblems on one vertical line: 6 + 84 / 2 and 16 + 64 / 2
                // are both 48 from the edge.
                Anchor = Anchor.Right,
                Margin = (isMain ? 6 : 16, 0),
                Color = isMain ? Theme.OnAccent : Theme.Info,
            },
            new Column
            {
                Children =
                [
                    new Headline(name)
                    {
                        FontSize = isMain ? Theme.DisplaySize : Theme.TitleSize, Weight = FontWeight.Black,
                        Color = isMain ? Theme.OnAccent : Theme.Text,
                    },
                    new Caption(pitch) { Weight = FontWeight.SemiBold, Color = isMain ? Theme.OnAccent : Theme.TextMuted },
                ],
            },
        ],
    };

    /// <summary>Each covers the ways into a match while a search runs, so that only one runs at a time.</summary>
    private static Element[] Statuses(TovrinMatchmaking duel, TovrinEdgegapMatchmaking ladder)
    {
        // Only the searching stage gets a cancel action. Once an opponent is found, the overlay
        // offers no way back.
        duel.searching = Status(ModeArt.Duel, "Searching for an opponent", "Another player must be searching too.", duel.CancelMatchmaking);
        duel.entering = Status(ModeArt.Duel, "Opponent found", "The arena is being prepared.");
        // The ladder's fields hold collections, so its single overlays are wrapped, then spread
        // into the result with the others. An overlay left out of the returned array would never
        // reach the panel.
        ladder.matchmakingStarted =
        [
            Status(ModeArt.Ladder, "Gathering players", "It starts in a moment, even if you are alone.", ladder.CancelTicket),
        ];
        ladder.matchmakingMatchFound = [Status(ModeArt.Ladder, "Match found", "Entering the arena.")];
        return [duel.searching, duel.entering, .. ladder.matchmakingStarted, .. ladder.matchmakingMatchFound];
    }

    /// <summary>
    /// Builds one overlay, hidden until something shows it. Whether `cancel` is given decides the
    /// look as well: with it, accent colours and a Cancel button; without it, success colours and a
    /// null in place of the button.
    /// </summary>
    private static GlassPanel Status(Sprite art, string title, string text, Action? cancel = null) => new()
    {
        Visible = false, Fill = Theme.Surface, Border = cancel is null ? Theme.Success : Theme.Accent,
        Padding = Theme.GapLarge, Align = Align.Center, Justify = Align.Center,
        Children =
        [
            new Element
            {
                // The box matches the spinner's 140, so the emblem anchored to its centre sits in
                // the middle of the ring.
                Size = 140, Margin = (0, 0, 0, Theme.GapSmall),
                Children =
                [
                    new Spinner(140) { Color = cancel is null ? Theme.Success : Theme.Accent },
                    new Image(art, 68) { Anchor = Anchor.Center },
                ],
            },
            new Heading(title),
            new Caption(text),
            new SearchTimer(),
            cancel is null ? null : new SecondaryButton("Cancel", cancel) { Width = 160, Margin = (0, Theme.Gap, 0, 0) },
        ],
    };
}
