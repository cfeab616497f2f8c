/*
 * Runs a WebSocket relay in which a text message asks for a room and a binary message is a voice
 * packet for it. For each connection Serve starts two loops: Hear receives and acts on messages,
 * and Deliver sends what others put in the listener's Outbox. When either ends, Serve gives up the
 * seat and closes the Outbox. The rooms, and each listener's Room and Seat, are shared between
 * connections and are used under the gate lock.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace LocalBackend.Voice;

/// <summary>Passes each signed-in player's voice packets to the others in their room. It stores and decodes nothing.</summary>
internal sealed class VoiceRelayFeature : IFeature
{
    private const int LargestRoom = 16;
    private const int LongestRoomName = 255;

    private readonly Lock gate = new();
    /// <summary>
    /// Seats by room name. A null seat is free, and a room is removed with its last listener, so a
    /// stored room has at least one occupant whenever the gate is free.
    /// </summary>
    private readonly Dictionary<string, Listener?[]> rooms = [];

    public void Install(Setup setup) =>
        setup.Route(HttpMethods.Get, SettingsFiles.VoiceRelayPath, context => Serve(setup.Backend, context));

    private static bool IsSignedIn(Backend backend, HttpContext context)
    {
        try
        {
            return backend.Run(context, Credential.SessionTicket, call => call.Caller.PlayerId is not null);
        }
        catch (Refusal)
        {
            return false;
        }
    }

    /// <summary>
    /// A WebSocket allows one send at a time, so everything for this client, join answers included,
    /// goes through the Outbox and is sent by this loop alone.
    /// </summary>
    private static async Task Deliver(WebSocket socket, Listener listener)
    {
        await foreach ((var message, var type) in listener.Outbox.Reader.ReadAllAsync())
            await socket.SendAsync(message, type, endOfMessage: true, CancellationToken.None);
    }

    private async Task Serve(Backend backend, HttpContext context)
    {
        if (!IsSignedIn(backend, context) || !context.WebSockets.IsWebSocketRequest)
        {
            await context.WriteText("Voice is a WebSocket for signed-in players.", HttpStatusCode.Unauthorized);
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var listener = new Listener();

        // Either half ends when the connection breaks or the client misbehaves, and takes the other with it.
        await Task.WhenAny(Hear(socket, listener, context.RequestAborted), Deliver(socket, listener));
        // The seat goes first, so that no later Relay finds this listener. Completing the Outbox
        // then lets Deliver's loop run out if Hear was the half that ended.
        Leave(listener);
        listener.Outbox.Writer.TryComplete();
    }

    private async Task Hear(WebSocket socket, Listener speaker, CancellationToken aborted)
    {
        var buffer = new byte[VoiceProtocol.LargestMessage];
        while (await socket.ReceiveMessage(buffer, aborted) is (var length, var type))
        {
            if (type == WebSocketMessageType.Binary)
            {
                Relay(speaker, buffer.AsSpan(0, length));
                continue;
            }

            // Malformed JSON throws, which ends Hear and with it the connection. A JSON null gives
            // a null request, which Join refuses.
            var joined = Join(speaker, JsonSerializer.Deserialize<VoiceRoomRequest>(buffer.AsSpan(0, length)));
            speaker.Outbox.Writer.TryWrite((Encoding.UTF8.GetBytes(joined ? VoiceProtocol.Joined : VoiceProtocol.Refused), type));
        }
    }

    private bool Join(Listener listener, VoiceRoomRequest? request)
    {
        lock (gate)
        {
            // The old seat is given up before the request is judged, so a refused listener is in
            // no room. Leave takes the gate again, which Lock permits on the same thread.
            Leave(listener);
            if (request is not { RoomName: { Length: > 0 and <= LongestRoomName } name, MaxPlayers: > 0 and <= LargestRoom })
                return false;
            // The first to enter fixes the room's size: if they ask for 4 seats, a later request
            // with MaxPlayers 16 still finds 4. Later values are only checked for range.
            if (!rooms.TryGetValue(name, out var seats))
                rooms[name] = seats = new Listener?[request.MaxPlayers];

            var seat = Array.IndexOf(seats, null);
            if (seat < 0)
                return false;
            seats[seat] = listener;
            listener.Room = name;
            listener.Seat = (byte)seat;
            return true;
        }
    }

    private void Leave(Listener listener)
    {
        lock (gate)
        {
            if (listener.Room is not { } name)
                return;
            rooms[name][listener.Seat] = null;
            listener.Room = null;
            if (rooms[name].All(seat => seat is null))
                rooms.Remove(name);
        }
    }

    private void Relay(Listener speaker, ReadOnlySpan<byte> packet)
    {
        lock (gate)
        {
            // The seat byte is added in front, so the longest packet passed on is LargestMessage -
            // 2 bytes, making a message of LargestMessage - 1.
            if (speaker.Room is null || packet.Length is 0 or >= VoiceProtocol.LargestMessage - 1)
                return;
            // The packet lies in Hear's buffer, which the next receive overwrites, so it must be
            // copied before it is queued. The leading seat number tells the receivers who speaks.
            byte[] message = [speaker.Seat, .. packet];
            foreach (var other in rooms[speaker.Room])
            {
                if (other != speaker)
                    other?.Outbox.Writer.TryWrite((message, WebSocketMessageType.Binary));
            }
        }
    }

    private sealed class Listener
    {
        public string? Room { get; set; }

        public byte Seat { get; set; }

        /// <summary>A listener who falls behind loses the oldest speech, and holds up nobody.</summary>
        public Channel<(byte[] Message, WebSocketMessageType Type)> Outbox { get; } =
            Channel.CreateBounded<(byte[], WebSocketMessageType)>(
                new BoundedChannelOptions(128) { FullMode = BoundedChannelFullMode.DropOldest });
    }
}
