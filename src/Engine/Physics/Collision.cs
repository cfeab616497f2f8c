namespace Engine.Physics;

/// <summary>A rigid body's contact with another collider; the velocity is its own, relative to the other, before the step.</summary>
public readonly record struct Collision(Collider Other, Vector3 RelativeVelocity);
