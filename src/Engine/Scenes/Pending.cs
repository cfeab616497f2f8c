/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Engine.Scenes; // PENDING
public static class PendingScenes;
