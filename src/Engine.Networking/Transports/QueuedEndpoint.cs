/*
 * Transports queue link events here from any thread, and Receive replays them to the listener on
 * the thread that calls it. The list of open links has no lock: only Receive and Dispose touch it,
 * so both must run on the same thread. Dispose closes those links and then cancels the token that
 * transports watch to stop their own work.
 */
using System.Buffers;
using System.Collections.Concurrent;

namespace Engine.Networking.Transports;

/// <summary>An endpoint that collects events from any thread and hands them over on the main one.</summary>
internal sealed class QueuedEndpoint(ILinkListener listener) : IEndpoint
{
    private readonly ConcurrentQueue<LinkEvent> events = new();
    private readonly List<ILink> links = [];
    private readonly CancellationTokenSource lifetime = new();

    private enum Kind
    {
        Opened,
        Received,
        Closed,
    }

    /// <summary>Cancelled when the endpoint is disposed.</summary>
    public CancellationToken Disposed => lifetime.Token;

    public int Backlog => events.Count;

    public void Opened(ILink link) => events.Enqueue(new(Kind.Opened, link));

    public void Closed(ILink? link) => events.Enqueue(new(Kind.Closed, link));

    public void Received(ILink link, ReadOnlySpan<byte> packet, Channel channel)
    {
        var copy = ArrayPool<byte>.Shared.Rent(packet.Length);
        packet.CopyTo(copy);
        events.Enqueue(new(Kind.Received, link, new(copy, 0, packet.Length), channel));
    }

    public void Receive()
    {
        // Counting first bounds the pass: with 3 events waiting, a fourth that a listener causes
        // stays for the next call. The cancellation check ends the loop if a listener disposes the
        // endpoint midway.
        for (var left = events.Count; left > 0 && !lifetime.IsCancellationRequested && events.TryDequeue(out var next); left--)
        {
            switch (next.Kind)
            {
                case Kind.Opened:
                    links.Add(next.Link!);
                    listener.Opened(next.Link!);
                    break;
                case Kind.Received:
                    listener.Received(next.Link!, next.Packet, next.Channel);
                    // The array returns to the pool as soon as the listener is done, so a listener
                    // must copy any bytes it wants to keep.
                    ArrayPool<byte>.Shared.Return(next.Packet.Array!);
                    break;
                case Kind.Closed:
                    links.Remove(next.Link!);
                    listener.Closed(next.Link);
                    break;
            }
        }
    }

    public void Dispose()
    {
        while (events.TryDequeue(out var unseen))
        {
            // A link whose opening was not yet delivered is missing from the list, and would be
            // left open if its event were simply dropped.
            if (unseen.Kind == Kind.Opened)
                links.Add(unseen.Link!);
        }

        foreach (var link in links)
            link.Close();
        lifetime.Cancel();
    }

    private readonly record struct LinkEvent(Kind Kind, ILink? Link, ArraySegment<byte> Packet = default, Channel Channel = default);
}
