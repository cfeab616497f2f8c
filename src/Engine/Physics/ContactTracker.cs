/*
 * After each step, finds which rigid bodies touch something and which bodies' colliders are inside
 * triggers, and turns the difference from the step before into events. Report gathers both sets
 * first and raises events afterwards: a pair found only in the new list has begun, one found only
 * in the old list has ended. The lists carry over between calls, so it has to run once for each
 * simulated step.
 */
namespace Engine.Physics;

/// <summary>Compares each step's contacts with the last one's, and raises the collision and trigger events.</summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    private List<(RigidBody Body, Collider Other)> touches = [];
    private List<(RigidBody Body, Collider Other)> lastTouches = [];
    private List<(Collider Trigger, Collider Visitor)> visits = [];
    private List<(Collider Trigger, Collider Visitor)> lastVisits = [];

    public List<Collider> Triggers { get; } = [];

    public void Report(List<RigidBody> bodies)
    {
        (touches, lastTouches) = (lastTouches, touches);
        (visits, lastVisits) = (lastVisits, visits);
        // The lists just swapped in still hold the pairs of two steps ago.
        touches.Clear();
        visits.Clear();
        foreach (var body in bodies)
        {
            if (body.HasListeners)
                FindTouches(body);
        }

        foreach (var trigger in Triggers)
            FindVisitors(trigger);

        // Listeners may enable and disable colliders, so they run only once everything has been found.
        RaiseCollisions();
        RaiseTriggers();
    }

    private void FindTouches(RigidBody body)
    {
        foreach (var arbiter in body.Native.Contacts)
        {
            var tag = (arbiter.Body1 == body.Native ? arbiter.Body2 : arbiter.Body1).Tag;
            // A static collider is the tag of its own fixture, but a body is tagged as a whole, so
            // a body of several colliders is reported by its first. A body without colliders gives
            // null and is skipped.
            var other = tag is RigidBody { Colliders: [var first, ..] } ? first : tag as Collider;
            if (other is not null && !touches.Contains((body, other)))
                touches.Add((body, other));
        }
    }

    private void FindVisitors(Collider trigger)
    {
        var center = trigger.WorldCenter;
        var volume = new PlacedShape(trigger, trigger.Shapes[0], center, trigger.Transform.Rotation);
        var layers = world.Layers.ContactsOf(trigger.SceneObject.Layer);
        foreach (ref readonly var shape in world.Near(center, center, new Vector3(trigger.Reach), layers, null))
        {
            // Static colliders and sensors have no body, so they do not count as visitors.
            if (shape.Collider.Body is not null && volume.Overlaps(shape))
                visits.Add((trigger, shape.Collider));
        }
    }

    private void RaiseCollisions()
    {
        foreach (var touch in touches)
            touch.Body.RaiseTouch(touch.Other, isNew: !lastTouches.Contains(touch));
        foreach (var touch in lastTouches)
        {
            if (touch.Body.Exists() && !touches.Contains(touch))
                touch.Body.RaiseParting(touch.Other);
        }
    }

    private void RaiseTriggers()
    {
        foreach (var visit in visits)
        {
            // An earlier listener may have disabled this trigger, which takes it out of Triggers.
            if (Triggers.Contains(visit.Trigger) && !lastVisits.Contains(visit))
                visit.Trigger.RaiseTrigger(visit.Visitor, entered: true);
        }

        foreach (var visit in lastVisits)
        {
            if (Triggers.Contains(visit.Trigger) && !visits.Contains(visit))
                visit.Trigger.RaiseTrigger(visit.Visitor, entered: false);
        }
    }
}
