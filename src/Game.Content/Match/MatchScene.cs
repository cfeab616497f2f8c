using Engine.Networking;
using Engine.UI;
using Game.Content.Settings;
using Game.Inputs;
using Game.MatchScreens;
using Game.Session;
using Game.Settings;
using Game.Startup;
using Game.Voice;
using Services.Voice;
using Zelk.UI.Theming;

namespace Game.Content.Match;

/// <summary>The scene through which every match is entered. Its network object outlives it, and lasts as long as the match.</summary>
public static class MatchScene
{
    public static void Register()
    {
        SceneLoader.Register(MatchNetwork.SceneName, Build);
        NetworkTemplates.Register(SessionTemplates.Duel);
        NetworkTemplates.Register(SessionTemplates.Ladder);
    }

    private static void Build()
    {
        var root = new SceneObject("Network manager");
        var network = root.Add(new NetworkManager(MatchNetwork.CreateTransport()));
        root.Add(new VersusNetworkManager());
        root.Add(new NetworkTransportSwitch());

        var starter = new SceneObject("Session starter");
        starter.Add(new NetworkObject());
        starter.Add(new MultiplayerInitialize
        {
            handlerTemplate = () => MatchNetwork.Mode == MatchMode.Duel ? SessionTemplates.Duel : SessionTemplates.Ladder,
        });
        if (root.Engine.Options.IsHeadless)
            return;

        SettingsPanel.Ensure();
        AddConnectionScreen(root, network);
        AddVoice(root.CreateChild("Voice"));
    }

    private static void AddConnectionScreen(SceneObject root, NetworkManager network)
    {
        var isLocalPlay = ClientMultiplayerInitalize.Instance is not { IsJoining: true };
        var screen = new ConnectionScreen(network);
        if (isLocalPlay)
        {
            screen.keys = root.Add(new InputToStartServerOrClient
            {
                serverManager = network.Server, clientManager = network.Client, report = screen.ShowProblem,
            });
        }

        screen.BuildTree().Mount(root.Transform);
    }

    private static void AddVoice(SceneObject voice)
    {
        var connection = voice.Add(new VoiceConnection { MixerParameter = SettingsSingleton.VoiceVolumeParameter });
        voice.Add(new TovrinPhotonVoiceConnection());
        voice.Add(new RequestMicrophoneAccess());
        var talk = voice.Add(new TovrinPhotonPushToTalk
        {
            recorder = voice.Add(new Recorder { Connection = connection }),
            indicator = new Chip("Talking", Theme.Success, Glyphs.Microphone)
            {
                Anchor = Anchor.Left,
                Margin = Theme.Gap,
                Fill = Theme.Glass,
            },
        });
        voice.Add(new PlayerInputBinding { bindings = [new(PlayerControls.PushToTalk, talk.PushToTalkInput)] });
        new Canvas { SortOrder = MatchLayers.Connection, Children = [talk.indicator] }.Mount(voice.Transform);
    }
}
