/*
 * Declares an empty static class, with no members or state.
 */
namespace Engine.Routines; // PENDING
public static class PendingRoutines;
