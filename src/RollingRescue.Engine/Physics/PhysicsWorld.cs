/*
 * Keeps game objects and Aether bodies in agreement and steps the simulation. Component changes
 * put objects in the dirty set; SyncAll rebuilds their bodies and fixtures, then copies over the
 * poses of moved objects. Step syncs, applies forces and gravity, runs the solver, writes body
 * poses back to the transforms and lastly delivers the contacts that the solver callbacks queued.
 * The record of each body remembers the pose both sides last agreed on, which is how a move by
 * game code is told from one by the solver.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace RollingRescue.Engine;

/// The scene's rigid-body world on Aether. Objects are synced to bodies before each step and back after it;
/// contacts are collected during the step and delivered after it, so handlers may change anything.
public sealed class PhysicsWorld
{
    /// Measuring tools only; the simulation never reads it. One per thread: a probe measures the
    /// thread it is set on (its bytes, its ticks), whichever runtime runs there.
    [ThreadStatic] public static IStepProbe probe;
    readonly Scene scene;
    internal readonly World world;
    readonly Dictionary<GameObject, BodyRecord> records = new();
    /// <summary>
    /// Objects whose body or fixtures need another look. As a set it takes repeated changes before
    /// a sync as one.
    /// </summary>
    readonly HashSet<GameObject> dirty = new();
    /// <summary>
    /// Two lists that swap roles in Deliver: one collects while the other is read out.
    /// </summary>
    List<ContactEvent> events = new(), delivering = new();
    internal readonly PhysicsQueries queries;
    internal readonly List<Collider2D> queryResult = new();

    sealed class BodyRecord
    {
        public Body body;
        /// The object's first Rigidbody2D (null for a plain collider), kept as components join.
        public Rigidbody2D rb;
        /// <summary>
        /// World pose and scale last seen on both sides; SyncPose and RebuildFixtures act only on a
        /// difference from these.
        /// </summary>
        public Vector3 lastPosition;
        public float lastRotation;
        public Vector3 lastScale;
        /// <summary>
        /// World position at the last pose sync, to which Step returns an axis that is frozen.
        /// </summary>
        public Vector2 frozenPosition;
    }

    /// <summary>
    /// The normal and point are filled only when a solid contact begins; they are zero for sensors
    /// and for endings.
    /// </summary>
    readonly record struct ContactEvent(Collider2D a, Collider2D b, Vector2 normalAtoB, Vector2 point, bool sensor, bool begin);

    public PhysicsWorld(Scene scene)
    {
        this.scene = scene;
        world = new World(To(Physics2D.gravity));
        world.ContactManager.BeginContact = OnBegin;
        world.ContactManager.EndContact = OnEnd;
        queries = new PhysicsQueries(world);
    }

    internal static Vector2 From(AVec v) => new(v.X, v.Y);
    internal static AVec To(Vector2 v) => new(v.X, v.Y);

    internal void ObjectChanged(GameObject obj) => dirty.Add(obj);

    /// A body joined an object that may already have one of ours (an inactive object gets no other word).
    internal void RigidbodyAdded(GameObject obj)
    {
        // Only an empty slot is filled, so the record keeps the rigidbody it already has.
        if (records.TryGetValue(obj, out var rec) && rec.rb == null) rec.rb = obj.GetComponent<Rigidbody2D>();
    }
    internal void ComponentToggled(Component c) { if (c is Collider2D || c is Rigidbody2D) dirty.Add(c.gameObject); }

    internal void LayerChanged(GameObject obj)
    {
        // An object without a body needs nothing now: its layer is read when its fixtures are
        // made.
        if (!records.TryGetValue(obj, out var rec)) return;
        foreach (var f in rec.body.FixtureList) ApplyFilter(f, obj.layer);
    }

    internal void RefilterAll()
    {
        foreach (var (obj, rec) in records)
            foreach (var f in rec.body.FixtureList) ApplyFilter(f, obj.layer);
    }

    static void ApplyFilter(Fixture f, int layer)
    {
        // The layer number becomes a single bit: layer 3 gives category 8. The mask holds the bits
        // of the layers it may touch.
        f.CollisionCategories = (Category)(1 << layer);
        f.CollidesWith = (Category)Physics2D.CollisionMaskOf(layer);
    }

    internal void Clear()
    {
        world.Clear();
        records.Clear();
        dirty.Clear();
        events.Clear();
        // If a handler calls Clear during delivery, this is the list being read out, so the loop
        // in Deliver ends as well.
        delivering.Clear();
    }

    /// Brings every body in line with its object: creation, removal, colliders, teleports.
    internal void SyncAll()
    {
        // Structure goes before poses, because a body made here marks its object as moved and gets
        // its pose recorded in the loop below.
        if (dirty.Count > 0)
        {
            // Works on a copy, so that a change to the set during the loop cannot break the
            // enumeration.
            foreach (var obj in dirty.ToArray()) SyncStructure(obj);
            dirty.Clear();
        }
        // Only objects that moved since they were last looked at (or whose body is new) can differ from their bodies.
        foreach (var (obj, rec) in records) if (obj.poseChanged) SyncPose(obj, rec);
    }

    /// How many times bodies were made, removed or reshaped: the frames where that happens build physics state.
    public long structureChanges { get; private set; }
    /// How many contact and trigger events have been handed to components.
    public long contactsDelivered { get; private set; }

    void SyncStructure(GameObject obj)
    {
        structureChanges++;
        // Children inherit active state and scale, so a change to the parent can change their
        // bodies too, even when the parent has no shape itself.
        foreach (var child in obj.transform.children) SyncStructure(child.gameObject);
        records.TryGetValue(obj, out var rec);
        var rb = obj.GetComponent<Rigidbody2D>();
        if (rec != null) rec.rb = rb;
        bool hasShape = obj.components.Exists(c => c is Collider2D) || rb != null;
        // A destroyed object, one now in another scene, or one left without collider and rigidbody
        // gives up its body.
        if (obj.destroyed || obj.scene != scene || !hasShape)
        {
            if (rec != null) { world.Remove(rec.body); records.Remove(obj); }
            return;
        }
        bool active = obj.activeInHierarchy;
        if (rec == null)
        {
            // An inactive object gets no new body. One that already has a body keeps it, disabled
            // below.
            if (!active) return;
            rec = new BodyRecord();
            var p = obj.transform.position;
            // Aether works in radians, transforms in degrees.
            rec.body = world.CreateBody(To(new Vector2(p.X, p.Y)), obj.transform.rotation * MathF.PI / 180f);
            rec.body.Tag = obj;
            // Step applies gravity by hand so that each rigidbody's gravityScale counts; Aether's
            // own would be added on top.
            rec.body.IgnoreGravity = true;
            rec.rb = rb;
            // The record's position and rotation are still zero; this makes SyncPose fill them in,
            // along with the frozen position.
            obj.poseChanged = true;
            rec.lastScale = obj.transform.lossyScale;
            records[obj] = rec;
        }
        rec.body.Enabled = active && (rb == null || rb.enabledFlag);
        // A collider without a rigidbody is static scenery.
        var wantType = rb == null || !rb.enabledFlag ? RigidbodyType2D.Static : rb.bodyType;
        var aetherType = Rigidbody2D.ToAether(wantType);
        if (rec.body.BodyType != aetherType) rec.body.BodyType = aetherType;
        if (rb != null)
        {
            rb.body = rec.body;
            rec.body.FixedRotation = rb.freezeRotation;
            rec.body.IsBullet = rb.isBullet;
            rec.body.LinearDamping = rb.linearDrag;
            // The stored velocity is handed over only while the body has no linear velocity, so a
            // later sync does not overwrite the motion of a moving body.
            if (rb.bodyType != RigidbodyType2D.Static && rec.body.LinearVelocity == AVec.Zero)
            {
                rec.body.LinearVelocity = To(rb.StoredVelocity);
                rec.body.AngularVelocity = rb.StoredAngular * MathF.PI / 180f;
            }
        }
        RebuildFixtures(obj, rec, rb);
    }

    void RebuildFixtures(GameObject obj, BodyRecord rec, Rigidbody2D rb)
    {
        var scale = obj.transform.lossyScale;
        bool scaleChanged = scale != rec.lastScale;
        rec.lastScale = scale;
        bool active = obj.activeInHierarchy;
        float area = 0;
        foreach (var c in obj.GetComponents<Collider2D>())
        {
            bool want = active && c.enabledFlag;
            // Shapes have the world scale built into their sizes, so a new scale means removing
            // them and making them again just below. A collider no longer wanted only loses its
            // own.
            if ((!want || scaleChanged) && c.fixtures.Count > 0)
            {
                foreach (var f in c.fixtures) rec.body.Remove(f);
                c.fixtures.Clear();
            }
            if (want && c.fixtures.Count == 0)
                foreach (var shape in ShapesOf(c, scale))
                {
                    var f = rec.body.CreateFixture(shape);
                    // The tag leads from a fixture back to its collider; contact events and
                    // queries both depend on it.
                    f.Tag = c;
                    f.IsSensor = c.isTrigger;
                    f.Friction = c.friction;
                    f.Restitution = c.bounciness;
                    ApplyFilter(f, obj.layer);
                    c.fixtures.Add(f);
                }
            if (want) area += AreaOf(c, scale);
        }
        // Spreads the rigidbody's mass over its shapes by area: mass 2 on a 1x1 and a 1x3 box
        // gives area 4 and density 0.5, so they weigh 0.5 and 1.5. A dynamic body without fixtures
        // gets its mass directly.
        if (rb != null && rec.body.FixtureList.Count > 0 && area > 0)
        {
            // Densities are set on static bodies too: a body made dynamic later takes its mass from them.
            float density = rb.mass / area;
            foreach (var f in rec.body.FixtureList) f.Shape.Density = density;
            // The body's mass and inertia follow the new densities only after this call.
            if (rb.bodyType == RigidbodyType2D.Dynamic) rec.body.ResetMassData();
        }
        else if (rb != null && rb.bodyType == RigidbodyType2D.Dynamic && rec.body.FixtureList.Count == 0)
            rec.body.Mass = rb.mass;
    }

    /// <summary>
    /// Builds shapes in the body's own space with scale applied, since a body has position and
    /// rotation but no scale. Negative scale mirrors offsets and polygon points, while box and
    /// circle sizes use its absolute value.
    /// </summary>
    static IEnumerable<Shape> ShapesOf(Collider2D c, Vector3 scale)
    {
        var off = new Vector2(c.offset.X * scale.X, c.offset.Y * scale.Y);
        switch (c)
        {
            case BoxCollider2D box:
                var verts = PolygonTools.CreateRectangle(MathF.Abs(box.size.X * scale.X) / 2, MathF.Abs(box.size.Y * scale.Y) / 2, To(off), 0);
                yield return new PolygonShape(verts, 1f);
                break;
            case CircleCollider2D circle:
                // A circle must stay round, so the larger axis wins: radius 0.5 at scale (2, -3)
                // becomes 1.5.
                yield return new CircleShape(circle.radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), 1f) { Position = To(off) };
                break;
            // Fewer than three points enclose nothing and give no shape; PolygonArea is 0 for them
            // as well.
            case PolygonCollider2D poly when poly.points.Length >= 3:
                var v = new Vertices();
                foreach (var p in poly.points) v.Add(To(new Vector2(p.X * scale.X, p.Y * scale.Y) + off));
                yield return new PolygonShape(v, 1f);
                break;
        }
    }

    /// <summary>
    /// Must measure the same sizes ShapesOf builds, or the density worked out from it gives the
    /// wrong mass. Overlapping colliders count in full.
    /// </summary>
    static float AreaOf(Collider2D c, Vector3 scale) => c switch
    {
        BoxCollider2D b => MathF.Abs(b.size.X * scale.X * b.size.Y * scale.Y),
        CircleCollider2D ci => MathF.PI * MathF.Pow(ci.radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), 2),
        PolygonCollider2D p => PolygonArea(p.points) * MathF.Abs(scale.X * scale.Y),
        _ => 0,
    };

    static float PolygonArea(Vector2[] pts)
    {
        float a = 0;
        // Shoelace sum over the edges, closing from the last point to the first. The triangle
        // (0,0), (2,0), (0,2) sums to 4, so its area is 2; the absolute value makes the winding
        // irrelevant.
        for (int i = 0; i < pts.Length; i++) { var p = pts[i]; var q = pts[(i + 1) % pts.Length]; a += p.X * q.Y - q.X * p.Y; }
        return MathF.Abs(a) / 2;
    }

    void SyncPose(GameObject obj, BodyRecord rec)
    {
        obj.poseChanged = false;
        obj.transform.GetWorldPose(out var pos, out float rot, out var scale);
        // Only marks the object: rebuilding fixtures is left to the next structure pass.
        if (scale != rec.lastScale) dirty.Add(obj);
        // Step's own writes to the transform also set poseChanged, but they match the remembered
        // pose, so the body is not moved again or kept awake by them.
        if (pos.X != rec.lastPosition.X || pos.Y != rec.lastPosition.Y || rot != rec.lastRotation)
        {
            rec.body.SetTransform(To(new Vector2(pos.X, pos.Y)), rot * MathF.PI / 180f);
            rec.body.Awake = true;
            rec.lastPosition = pos;
            rec.lastRotation = rot;
        }
        rec.frozenPosition = new Vector2(pos.X, pos.Y);
    }

    internal void Step(float dt)
    {
        SyncAll();
        // The pose pass may have found new scales after SyncAll emptied the set; those shapes are
        // rebuilt here so the solver does not run with the old ones.
        if (dirty.Count > 0) { foreach (var obj in dirty.ToArray()) SyncStructure(obj); dirty.Clear(); }
        var g = Physics2D.gravity;
        foreach (var (obj, rec) in records)
        {
            var rb = rec.rb;
            // Bodies that are not enabled and dynamic drop their pending force, so it cannot build
            // up and act later.
            if (rb == null || !rec.body.Enabled || rb.bodyType != RigidbodyType2D.Dynamic) { if (rb != null) rb.pendingForce = Vector2.Zero; continue; }
            if (rb.pendingForce != Vector2.Zero) rec.body.ApplyForce(To(rb.pendingForce));
            // Force is mass times acceleration: gravity -9.81, scale 0.5 and mass 2 give -9.81.
            // Sleeping bodies get none and may stay at rest, and the pending force goes first so
            // that a body it wakes also feels gravity in this step.
            if (rec.body.Awake && rb.gravityScale != 0) rec.body.ApplyForce(To(g * rb.gravityScale * rec.body.Mass));
            rb.pendingForce = Vector2.Zero;
            if (rb.constraints != RigidbodyConstraints2D.None)
                rec.body.LinearVelocity = To(rb.Constrain(From(rec.body.LinearVelocity)));
        }
        probe?.BeforeSolverStep();
        world.Step(dt);
        probe?.AfterSolverStep();
        foreach (var (obj, rec) in records)
        {
            // The solver does not move these, so their transforms are left alone.
            if (rec.body.BodyType == BodyType.Static || !rec.body.Enabled) continue;
            var rb = rec.rb;
            var p = From(rec.body.Position);
            if (rb != null && rb.constraints != RigidbodyConstraints2D.None)
            {
                // The solver can still push a constrained body, so frozen axes are put back and
                // the velocity is constrained a second time.
                if ((rb.constraints & RigidbodyConstraints2D.FreezePositionX) != 0) p.X = rec.frozenPosition.X;
                if ((rb.constraints & RigidbodyConstraints2D.FreezePositionY) != 0) p.Y = rec.frozenPosition.Y;
                rec.body.LinearVelocity = To(rb.Constrain(From(rec.body.LinearVelocity)));
                if (p != From(rec.body.Position)) rec.body.SetTransform(To(p), rec.body.Rotation);
            }
            var old = obj.transform.position;
            // Physics is flat, so the object keeps its own z.
            obj.transform.position = new Vector3(p.X, p.Y, old.Z);
            obj.transform.rotation = rec.body.Rotation * 180f / MathF.PI;
            // Read back from the transform and not taken from p: under a parent, the trip through
            // local space can round the value, and SyncPose would take the difference for a move.
            rec.lastPosition = obj.transform.position;
            rec.lastRotation = obj.transform.rotation;
        }
        // Comes last, so handlers see the transforms as they are after the step.
        Deliver();
    }

    bool OnBegin(Contact contact)
    {
        Queue(contact, true);
        // True keeps the contact active; false would switch off its response.
        return true;
    }

    void OnEnd(Contact contact) => Queue(contact, false);

    void Queue(Contact contact, bool begin)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return;
        // One sensor is enough to make the pair a trigger contact.
        bool sensor = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        Vector2 normal = Vector2.Zero, point = Vector2.Zero;
        if (!sensor && begin)
        {
            contact.GetWorldManifold(out var n, out var points);
            normal = From(n);
            point = contact.Manifold.PointCount > 0 ? From(points[0]) : Vector2.Zero;
        }
        events.Add(new ContactEvent(a, b, normal, point, sensor, begin));
    }

    void Deliver()
    {
        if (events.Count == 0) return;
        // Handlers may cause new contact events (a body changing type): they wait for the next step.
        var batch = events;
        events = delivering;
        delivering = batch;
        // The finally block empties the batch even when a handler throws, so old events are not
        // delivered again after the next swap.
        try
        {
            for (int i = 0; i < batch.Count; i++)
            {
                var e = batch[i];
                // An earlier handler may have destroyed or disabled either side, and then the
                // beginning is not told. Endings go through, so a live object still hears that the
                // other has gone.
                if (e.begin && (!Live(e.a) || !Live(e.b))) continue;
                contactsDelivered++;
                if (e.sensor)
                {
                    TellTrigger(e.a, e.b, e.begin);
                    TellTrigger(e.b, e.a, e.begin);
                }
                else
                {
                    // Each side gets the normal that points toward itself: for a ball a resting on
                    // ground b, the normal from a to b is (0,-1) and the ball is told (0,1). Both
                    // messages are filled before either is told, so the first handler cannot alter
                    // the velocities in the second.
                    Fill(toA, pointA, e.a, e.b, -e.normalAtoB, e.point);
                    Fill(toB, pointB, e.b, e.a, e.normalAtoB, e.point);
                    TellCollision(e.a, toA, e.begin);
                    TellCollision(e.b, toB, e.begin);
                }
            }
        }
        finally { batch.Clear(); }
    }

    static bool Live(Collider2D c) => c.gameObject != null && !c.gameObject.destroyed && c.gameObject.activeInHierarchy && c.enabledFlag;

    // The two messages of a solid contact, filled afresh for each one: a handler reads its message during the call.
    readonly Collision2D toA = new(), toB = new();
    readonly ContactPoint2D[] pointA = new ContactPoint2D[1], pointB = new ContactPoint2D[1];

    static Collision2D Fill(Collision2D message, ContactPoint2D[] points, Collider2D self, Collider2D other, Vector2 normal, Vector2 point)
    {
        var selfRb = self.attachedRigidbody;
        var otherRb = other.attachedRigidbody;
        // The other's velocity as seen from self, read after the solver has run, with a missing
        // rigidbody counted as still. Moving at (3,0) past a plain collider gives (-3,0).
        var v = (otherRb?.velocity ?? Vector2.Zero) - (selfRb?.velocity ?? Vector2.Zero);
        points[0] = new ContactPoint2D { point = point, normal = normal };
        message.gameObject = other.gameObject;
        message.collider = other;
        message.otherCollider = self;
        message.rigidbody = otherRb;
        message.relativeVelocity = v;
        message.contacts = points;
        return message;
    }

    // Components added by a handler are not told of this contact: only those there when telling began.
    static void TellTrigger(Collider2D target, Collider2D other, bool begin)
    {
        var obj = target.gameObject;
        if (obj == null || obj.destroyed || !obj.activeInHierarchy) return;
        var list = obj.components;
        for (int i = 0, n = list.Count; i < n; i++)
        {
            var c = list[i];
            // Checked for each component anew, because the handler before it may have disabled it
            // or deactivated the object.
            if (!c.enabledFlag || !c.awoken || !obj.activeInHierarchy) continue;
            if (begin) c.OnTriggerEnter2D(other); else c.OnTriggerExit2D(other);
        }
    }

    /// <summary>
    /// The components share one message object, which the next contact overwrites; a handler that
    /// needs the values later must copy them.
    /// </summary>
    static void TellCollision(Collider2D target, Collision2D collision, bool begin)
    {
        var obj = target.gameObject;
        if (obj == null || obj.destroyed || !obj.activeInHierarchy) return;
        var list = obj.components;
        for (int i = 0, n = list.Count; i < n; i++)
        {
            var c = list[i];
            if (!c.enabledFlag || !c.awoken || !obj.activeInHierarchy) continue;
            if (begin) c.OnCollisionEnter2D(collision); else c.OnCollisionExit2D(collision);
        }
    }

    /// Queries see colliders that are enabled, on an active object, on a layer in the mask.
    internal static bool Visible(Fixture f, int mask, out Collider2D c)
    {
        c = f.Tag as Collider2D;
        if (c == null || !Live(c)) return false;
        // The default mask has every bit but bit 2, so a collider on layer 2 fails here unless the
        // caller passes its own mask.
        if ((mask & (1 << c.gameObject.layer)) == 0) return false;
        if (f.IsSensor && !Physics2D.queriesHitTriggers) return false;
        return true;
    }
}
