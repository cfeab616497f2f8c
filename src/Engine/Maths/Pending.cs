/*
 * Declares one static class without members, so nothing runs here.
 */
namespace Engine.Maths; // PENDING
public static class PendingMaths;
