/*
 * Keeps the WebSocket to the voice relay and passes sound both ways. ConnectUsingSettings opens a
 * Line, callbacks report the result, and JoinOrCreateRoom then asks for a room; Transmit sends
 * nothing until the relay's text answer has set IsInRoom. Line's loops run on pool threads and
 * touch only its two queues, while OnUpdate empties the inbox on the main thread, where speakers,
 * targets and IsInRoom are used without locks.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;

namespace Services.Voice;

public enum DisconnectCause
{
    NoRelayConfigured,
    CouldNotConnect,
    ConnectionLost,
}

/// <summary>Hears, on the main thread, how a <see cref="VoiceConnection"/> fares.</summary>
public interface IVoiceCallbacks
{
    void OnConnected();

    /// <summary>Rooms can be joined from now on.</summary>
    void OnConnectedToMaster();

    void OnDisconnected(DisconnectCause cause);
}

/// <summary>The signed-in player's line to the voice relay. It plays what the others in the room say.</summary>
public sealed class VoiceConnection : Component
{
    /// <summary>
    /// ForEach throws when the list changes under it, so a target must not add or remove targets
    /// from inside a callback.
    /// </summary>
    private readonly List<IVoiceCallbacks> targets = [];
    /// <summary>
    /// Keyed by the seat byte that leads each binary message. Hang leaves the entries in place, so
    /// a seat keeps its Speaker across reconnects.
    /// </summary>
    private readonly Dictionary<byte, Speaker> speakers = [];
    private Line? line;

    /// <summary>The mixer parameter that sets how loud the others are.</summary>
    public string? MixerParameter { get; init; }

    public bool IsInRoom { get; private set; }

    public void AddCallbackTarget(IVoiceCallbacks target) => targets.Add(target);

    public void RemoveCallbackTarget(IVoiceCallbacks target) => targets.Remove(target);

    public void ConnectUsingSettings()
    {
        Hang();
        var engine = EngineInstance.Current;
        if (!Uri.TryCreate(engine.FindService<ServiceSettings>()?.VoiceRelayUrl, UriKind.Absolute, out var relay))
        {
            // This runs before ConnectUsingSettings returns, so targets can hear of the failure
            // while the caller is still inside the call.
            Drop(DisconnectCause.NoRelayConfigured);
            return;
        }

        var attempt = line = new Line();
        engine.WhenDone(attempt.Open(relay, WebApi.Current.Context?.ClientSessionTicket, engine.Http), (Task opening) =>
        {
            // A later connect or a hang-up has replaced this attempt, and its outcome must not
            // touch the present line.
            if (line != attempt)
                return;
            if (opening.IsCompletedSuccessfully)
            {
                targets.ForEach(target => target.OnConnected());
                targets.ForEach(target => target.OnConnectedToMaster());
            }
            else
            {
                Drop(DisconnectCause.CouldNotConnect);
            }
        });
    }

    public void JoinOrCreateRoom(string roomName, int maxPlayers) =>
        line?.Send(JsonSerializer.SerializeToUtf8Bytes(new VoiceRoomRequest(roomName, maxPlayers)), WebSocketMessageType.Text);

    internal void Transmit(ReadOnlySpan<byte> packet)
    {
        // The copy is needed because the packet waits in the outbox while the Recorder reuses its
        // buffer for the next frame.
        if (IsInRoom)
            line?.Send(packet.ToArray(), WebSocketMessageType.Binary);
    }

    protected override void OnUpdate()
    {
        // The line is checked again on each turn, since Drop clears it and a callback may already
        // have put a new one in its place.
        while (line is not null && line.Inbox.TryDequeue(out var message))
        {
            // Close is queued by Line when a loop ends. In a binary message byte 0 is the seat and
            // the rest is one Opus packet, so a message of a single byte holds no sound and is
            // passed over.
            if (message.Type == WebSocketMessageType.Close)
                Drop(DisconnectCause.ConnectionLost);
            else if (message.Type == WebSocketMessageType.Text)
                OnJoinAnswer(Encoding.UTF8.GetString(message.Bytes));
            else if (message.Bytes.Length > 1)
                SpeakerAt(message.Bytes[0]).Receive(message.Bytes.AsSpan(1));
        }
    }

    protected override void OnDestroy() => Hang();

    private void OnJoinAnswer(string answer)
    {
        IsInRoom = answer == VoiceProtocol.Joined;
        if (!IsInRoom)
            Log.Warning("The voice room is full.");
    }

    private Speaker SpeakerAt(byte seat)
    {
        if (speakers.TryGetValue(seat, out var known))
            return known;
        return speakers[seat] = SceneObject.CreateChild($"Speaker {seat}").Add(new Speaker(MixerParameter));
    }

    private void Hang()
    {
        line?.Dispose();
        line = null;
        IsInRoom = false;
    }

    private void Drop(DisconnectCause cause)
    {
        // Hanging up comes first so that a target may reconnect from OnDisconnected; the other
        // order would tear down the line it had just opened.
        Hang();
        targets.ForEach(target => target.OnDisconnected(cause));
    }

    /// <summary>The socket and its two loops, which run off the main thread and meet it in two queues.</summary>
    private sealed class Line : IDisposable
    {
        private readonly ClientWebSocket socket = new();
        /// <summary>
        /// When 50 messages wait, DropWrite discards the new one without blocking the main thread.
        /// At 20 ms a packet, that is about one second of speech.
        /// </summary>
        private readonly Channel<(byte[] Bytes, WebSocketMessageType Type)> outbox =
            Channel.CreateBounded<(byte[], WebSocketMessageType)>(
                new BoundedChannelOptions(50) { FullMode = BoundedChannelFullMode.DropWrite });

        public ConcurrentQueue<(byte[] Bytes, WebSocketMessageType Type)> Inbox { get; } = new();

        public async Task Open(Uri relay, string? ticket, HttpClient http)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(15));
            socket.Options.SetRequestHeader(ServiceHeaders.SessionTicket, ticket);
            await socket.ConnectAsync(relay, http, patience.Token).ConfigureAwait(false);
            // Whichever loop ends first, by error or not, puts one Close into the inbox, which is
            // how the main thread learns of the loss.
            _ = Task.WhenAny(Read(), Write()).ContinueWith(_ => Inbox.Enqueue(([], WebSocketMessageType.Close)), TaskScheduler.Default);
        }

        public void Send(byte[] bytes, WebSocketMessageType type) => outbox.Writer.TryWrite((bytes, type));

        public void Dispose()
        {
            outbox.Writer.TryComplete();
            socket.Dispose();
        }

        private async Task Read()
        {
            var buffer = new byte[VoiceProtocol.LargestMessage];
            // The range makes a new array, so the buffer can take the next message while this one
            // waits in the inbox.
            while (await socket.ReceiveMessage(buffer, CancellationToken.None).ConfigureAwait(false) is (var length, var type))
                Inbox.Enqueue((buffer[..length], type));
        }

        private async Task Write()
        {
            // One loop does the sending because a WebSocket allows only one send at a time.
            await foreach (var (bytes, type) in outbox.Reader.ReadAllAsync().ConfigureAwait(false))
                await socket.SendAsync(bytes, type, endOfMessage: true, CancellationToken.None).ConfigureAwait(false);
        }
    }
}
