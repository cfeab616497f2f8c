/*
 * Checks that built content is complete: that references are set and that ids and pictures match.
 * The large test feeds a shared lint from declarations, running matches, loaded assets and scenes,
 * then runs each template that this turned up, and only at the end judges what the lint gathered.
 * A small test with a made-up component proves that the lint reports a forgotten member at all.
 * The last one compares the title's id tables with the icon sets, in both directions.
 */
using Engine.Networking;
using Engine.UI;
using Game.Characters.Editor;
using Game.Content.Lobby;
using Game.Session;
using Game.Tests.Lobby;
using TestKit;
using TestKit.Matches;
using Zelk.UI.Windows;

namespace Game.Tests.Sturdiness;

public sealed class ContentTests
{
    /// <summary>
    /// Frames that a scene or a template's copy runs before it is inspected, so that its start-up
    /// and first updates have happened.
    /// </summary>
    private const int Frames = 5;

    /// <summary>Not a template's to set: a row gets them from its list, and a player's camera once it is the owner's.</summary>
    private static readonly string[] SetAtRunTime =
    [
        "CharacterCustomizationUICategory.charUI ", "CharacterCustomizationUISubCategory.charUI ", "ClanMemberUI.Screen ",
        "CameraEffectsAnimator.colors ", "CameraEffectsAnimator.vignette ",
    ];

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the findings of one
    /// do not reach another.
    /// </summary>
    private readonly ContentLint lint = new();

    [Fact]
    public void EverySceneAndTemplateRunsAndHasAllItsReferences()
    {
        lint.InspectDeclarations();
        InspectMatch(MatchMode.Duel);
        InspectMatch(MatchMode.Ladder);

        using var rig = new LobbyRig();
        var client = rig.Enter("Alice").Engine;
        client.MakeCurrent();
        foreach (var path in Assets.Paths.ToList())
            lint.Inspect(Assets.Load<object>(path), path);

        // False sorts before true, so the lobby comes last and is still loaded when the templates
        // run below.
        foreach (var scene in SceneLoader.Names.OrderBy(name => name == LobbyScene.Name).ToList())
        {
            SceneLoader.LoadNow(scene);
            rig.World.Step(Frames);
            InspectEverything();
        }

        // A template may name further ones.
        for (var i = 0; i < lint.Templates.Count; i++)
            RunAndInspect(lint.Templates[i], rig.World);

        // Guards against an empty success: if the lint found no templates, there would be nothing
        // unset in them to report either.
        Assert.True(lint.Templates.Count > 100, "The search for templates has stopped finding them.");
        // Findings read like "Type.member in place". The space that ends each exempt entry makes
        // the whole member name match, so "colors " does not also excuse a member called
        // "colorsOfTeam".
        string[] unset = [.. lint.Unset.Where(member => !SetAtRunTime.Any(member.StartsWith))];
        Assert.True(unset.Length == 0, $"Unset references:\n{string.Join('\n', unset)}");
    }

    [Fact]
    public void AMemberThatNoTreeCapturedIsReportedEvenInATemplateThatOnlyAnotherNames()
    {
        using var world = new TestWorld();
        world.AddEngine();
        // This tree never sets Title, which is the mistake to be found. Only the list's Rows refer
        // to the template.
        var row = Ui.Template<Forgetful>("Row", _ => new Element());
        var list = Ui.Template<Forgetful>("List", view =>
        {
            view.Rows = [row];
            return view.Title = new Label();
        });

        // Inspecting the list follows its Rows and so adds the row template to the lint, from
        // where the next line takes it. The list sets its own Title, and Subtitle may be null, so
        // the row's Title is the sole finding.
        lint.InspectTree(list.PrototypeObject, list.Name);
        lint.InspectTree(Assert.Single(lint.Templates).PrototypeObject, row.Name);

        Assert.Equal(["Forgetful.Title in Row"], lint.Unset);
    }

    [Fact]
    public void EveryIdOfTheTitleHasItsPictureAndEveryPictureItsId()
    {
        using var world = new TestWorld();
        var backend = new TestBackend(world);
        backend.AddPlayer();
        var title = new TitleIds(backend.Instance.Options.ContentFolder);
        string[] items = [.. title.At("catalog", "Items/Id"), .. title.At("roulette", "Positions/ID")];
        var packs = title.At("currencies", "Packs/Id");
        // Packs count both as money and among the known items, so their ids need a picture in both
        // icon sets.
        string[] money = [.. title.At("currencies", "Currencies/Code"), .. packs];
        var events = title.At("events", "Events/ID");
        string[] wares = [.. title.At("stores", "Stores/Items/ItemID"), .. title.At("stores", "*/ItemID")];
        string[] tasks =
        [
            .. title.At("achievements", "Tasks/ID"), .. title.At("clan-tasks", "Tasks/ID"), .. title.PooledTasks("Pools"),
            .. title.PooledTasks("PassPools"),
        ];

        string[] faults =
        [
            .. Compare(ZelkScriptable.Get<ItemsIcons>().AllSprites, "items", [.. items, .. packs]),
            .. Compare(ZelkScriptable.Get<StoreIcons>().AllSprites, "stores", wares, alsoKnown: [.. items, .. packs]),
            .. Compare(ZelkScriptable.Get<CurrencyIcons>().AllSprites, "money", money, alsoKnown: items),
            .. Compare(ZelkScriptable.Get<TasksIcons>().AllSprites, "tasks", tasks),
            .. Compare(ZelkScriptable.Get<CalendarIcons>().AllSprites, "calendars", title.At("calendars", "Instances/ID")),
            .. Compare(ZelkScriptable.Get<EventsIcons>().AllSprites, "events", events),
            .. Compare(ZelkScriptable.Get<EventsIcons>().BackgroundSprites, "event banners", events),
            .. Compare(ZelkScriptable.Get<AvatarIcons>().AllSprites, "avatars", title.At("avatars", "Avatars/ID")),
            .. Compare(ZelkScriptable.Get<StickersIcons>().AllSprites, "stickers", title.At("chat", "*/ID")),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Yields one line per fault. The ids in alsoKnown excuse a surplus picture but do not demand
    /// one.
    /// </summary>
    private static IEnumerable<string> Compare(List<IconData> pictures, string table, string[] ids, string[]? alsoKnown = null)
    {
        string[] drawn = [.. pictures.Select(picture => picture.ID)];
        // For ids a and b with pictures b, c and c, this reports that a has no picture, that c
        // belongs to nothing, and that c has several pictures. Except drops duplicates, so c is
        // called surplus only once.
        return
        [
            .. ids.Except(drawn).Select(id => $"{table}: \"{id}\" has no picture"),
            .. drawn.Except(ids).Except(alsoKnown ?? []).Select(id => $"{table}: the picture \"{id}\" belongs to nothing"),
            .. drawn.CountBy(id => id).Where(id => id.Value > 1).Select(id => $"{table}: \"{id.Key}\" has several pictures"),
        ];
    }

    /// <summary>The outfit page's entries read what they stand for in every frame. The lobby has them running.</summary>
    private static bool RunsOnlyInItsList(SceneObject prototype) =>
        prototype.Get<CharacterElementEntry>() is not null || prototype.Get<ElementSkinSelectionUI>() is not null;

    /// <summary>Networked templates only run in a match, so they are inspected where a server has spawned them.</summary>
    private void InspectMatch(MatchMode mode)
    {
        using var rig = new MatchRig(mode);
        rig.World.FrameLength = 0.1f;
        var alice = rig.Join("Alice");
        rig.Join("Bob");
        rig.AwaitRound();
        alice.Do(InspectEverything);
    }

    private void InspectEverything()
    {
        // Only roots are taken, since inspecting a tree covers its children, inactive ones
        // included.
        foreach (var root in SceneObject.All(includeInactive: true).Where(part => part.Transform.Parent is null).ToList())
            lint.InspectTree(root, root.Name);
    }

    private void RunAndInspect(Template template, TestWorld world)
    {
        var prototype = template.PrototypeObject;
        if (prototype.Get<NetworkObject>() is not null || RunsOnlyInItsList(prototype))
            return;

        // The pattern reads as "null or a Canvas": a template without an element, or with a canvas
        // of its own, stands alone. Other elements are put under the root canvas.
        var copy = template.Instantiate(prototype.Get<Element>() is null or Canvas ? null : UIView.RootCanvas.Transform);
        world.Step(Frames);
        lint.InspectTree(copy, template.Name);
        // Destroyed and followed by a frame, so that the copies do not pile up while further
        // templates run.
        copy.Destroy();
        world.Step();
    }

    private sealed class Forgetful : Component
    {
        /// <summary>
        /// Declared never to be null yet left null at first, which is the contradiction the lint
        /// looks for.
        /// </summary>
        public Label Title { get; set; } = null!;

        public Label? Subtitle { get; set; }

        public List<Template> Rows { get; set; } = [];
    }
}
