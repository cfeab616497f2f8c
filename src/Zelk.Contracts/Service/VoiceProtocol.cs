using System.Net.WebSockets;

namespace Zelk.Contracts.Service;

/// <summary>
/// The voice relay's WebSocket, opened with a session ticket. A text message is a <see cref="VoiceRoomRequest"/>, answered by one of
/// the two words below. A binary message is one Opus packet; the relay puts the speaker's seat in the room before it, as one byte.
/// </summary>
public static class VoiceProtocol
{
    public const string Joined = "joined";
    public const string Refused = "refused";
    public const int LargestMessage = 1500;

    /// <summary>The next whole message; nothing once the socket has closed or a message does not fit the buffer.</summary>
    public static async ValueTask<(int Length, WebSocketMessageType Type)?> ReceiveMessage(
        this WebSocket socket, Memory<byte> buffer, CancellationToken cancellation)
    {
        for (var length = 0; length < buffer.Length;)
        {
            var part = await socket.ReceiveAsync(buffer[length..], cancellation).ConfigureAwait(false);
            if (part.MessageType == WebSocketMessageType.Close)
                break;
            length += part.Count;
            if (part.EndOfMessage)
                return (length, part.MessageType);
        }

        return null;
    }
}

/// <summary>Joins the room of that name, or creates it with that limit.</summary>
public sealed record VoiceRoomRequest(string? RoomName, int MaxPlayers);
