namespace RollingRescue.Engine;

/// All objects of one loaded scene, their lifecycle calls, routines and physics.
public sealed class Scene
{
    public readonly string name;
    public readonly PhysicsWorld physics;
    public readonly RoutineScheduler routines = new();
    /// A scene that must not touch saved progress (a demo) keeps its values here instead.
    public Store.IIntStore storeOverride;
    /// Replaces the frame's input before the scene sees it (a demo plays its own input).
    public Func<List<InputEvent>, List<InputEvent>> inputFilter;
    internal readonly List<GameObject> objects = new();
    // Searches by name are made by many objects as they start (every coin finds its sound): an index
    // keeps loading a big level linear. Each list is in registration order, as a full scan would meet them.
    readonly Dictionary<string, List<GameObject>> byName = new(StringComparer.Ordinal);
    long registered;
    readonly List<GameObject> pendingDestroy = new();
    readonly List<GameObject> removing = new();
    readonly PhaseList fixedUpdates = new(), updates = new(), lateUpdates = new();
    readonly StartQueue toStart;
    long nextOrder;
    bool building = true;

    public static Scene Current => Runtime.Current?.scene;

    public Scene(string name)
    {
        this.name = name;
        physics = new PhysicsWorld(this);
        toStart = new StartQueue(Started);
    }

    public IReadOnlyList<GameObject> Objects => objects;
    /// How many objects have joined the scene so far, and how many have been removed.
    public long objectsAdded => nextOrder;
    public long objectsRemoved { get; private set; }

    /// Registers an object and its children. Outside scene building, active objects wake at once.
    public GameObject Add(GameObject obj)
    {
        Register(obj);
        if (!building && obj.activeInHierarchy) Activate(obj);
        return obj;
    }

    void Register(GameObject obj)
    {
        if (obj.scene == this) return;
        obj.scene = this;
        obj.sceneOrder = registered++;
        obj.order = nextOrder++;
        objects.Add(obj);
        Index(obj);
        foreach (var child in obj.transform.children) Register(child.gameObject);
    }

    /// Ends the building phase: every active object gets its creation and enable steps.
    public void FinishBuilding()
    {
        if (!building) return;
        building = false;
        foreach (var obj in objects.ToArray())
            if (obj.activeInHierarchy && obj.transform.parent == null) Activate(obj);
    }

    internal void ComponentAdded(Component c)
    {
        if (building || !c.gameObject.activeInHierarchy) return;
        Wake(c);
        physics.ObjectChanged(c.gameObject);
    }

    void Wake(Component c)
    {
        if (!c.awoken) { c.awoken = true; c.Awake(); }
        if (c.enabledFlag && c.gameObject.activeInHierarchy) c.OnEnable();
        toStart.Offer(c);
    }

    /// A component was enabled: it may start now.
    internal void ComponentEnabled(Component c)
    {
        if (c.awoken) toStart.Offer(c);
    }

    void Started(Component c)
    {
        var kinds = StepKinds.Of(c.GetType());
        if ((kinds & StepKind.FixedUpdate) != 0) fixedUpdates.Add(c);
        if ((kinds & StepKind.Update) != 0) updates.Add(c);
        if ((kinds & StepKind.LateUpdate) != 0) lateUpdates.Add(c);
    }

    // Components are never taken off an object, so its first n components are a copy of the list taken when it had n.
    void Activate(GameObject obj)
    {
        if (!obj.activeInHierarchy) return;
        var list = obj.components;
        for (int i = 0, n = list.Count; i < n; i++) { var c = list[i]; if (!c.awoken) { c.awoken = true; c.Awake(); } }
        for (int i = 0, n = list.Count; i < n; i++) { var c = list[i]; if (c.enabledFlag && obj.activeInHierarchy) c.OnEnable(); }
        foreach (var c in list) if (c.awoken) toStart.Offer(c);
        physics.ObjectChanged(obj);
        var children = CopyChildren(obj);
        foreach (var child in children) Activate(child.gameObject);
        ReturnCopy(children);
    }

    void Deactivate(GameObject obj)
    {
        var children = CopyChildren(obj);
        foreach (var child in children)
            if (child.gameObject.activeSelfFlag) Deactivate(child.gameObject);
        ReturnCopy(children);
        var list = obj.components;
        for (int i = 0, n = list.Count; i < n; i++) { var c = list[i]; if (c.awoken && c.enabledFlag) c.OnDisable(); }
        routines.StopAllOf(obj);
        physics.ObjectChanged(obj);
    }

    // Copies of child lists, kept for reuse: handlers may reparent children while they are told.
    readonly Stack<List<Transform>> spareCopies = new();

    List<Transform> CopyChildren(GameObject obj)
    {
        var copy = spareCopies.Count > 0 ? spareCopies.Pop() : new List<Transform>();
        var children = obj.transform.children;
        for (int i = 0; i < children.Count; i++) copy.Add(children[i]);
        return copy;
    }

    void ReturnCopy(List<Transform> copy)
    {
        copy.Clear();
        spareCopies.Push(copy);
    }

    internal void ActiveChanged(GameObject obj, bool nowActive)
    {
        if (building) return;
        if (nowActive) Activate(obj); else Deactivate(obj);
    }

    public void Destroy(GameObject obj, float delay)
    {
        if (obj == null || obj.destroyed) return;
        double at = Time.timeExact + Math.Max(0, delay);
        obj.destroyAt = obj.destroyAt < 0 ? (float)at : Math.Min(obj.destroyAt, (float)at);
        if (!pendingDestroy.Contains(obj)) pendingDestroy.Add(obj);
    }

    internal void CarryOutRemovals()
    {
        removing.Clear();
        removing.AddRange(pendingDestroy);
        foreach (var obj in removing)
        {
            if (obj.destroyed) { pendingDestroy.Remove(obj); continue; }
            if (Delayed(obj)) continue;
            pendingDestroy.Remove(obj);
            RemoveNow(obj);
        }
        removing.Clear();
    }

    static bool Delayed(GameObject o) => Time.timeExact + 1e-6 < o.destroyAt;

    void RemoveNow(GameObject obj)
    {
        var children = CopyChildren(obj);
        foreach (var child in children) RemoveNow(child.gameObject);
        ReturnCopy(children);
        bool wasActive = obj.activeInHierarchy;
        var list = obj.components;
        for (int i = 0, n = list.Count; i < n; i++)
        {
            var c = list[i];
            if (wasActive && c.awoken && c.enabledFlag) c.OnDisable();
            if (c.awoken) c.OnDestroy();
        }
        routines.StopAllOf(obj);
        obj.destroyed = true;
        objectsRemoved++;
        physics.ObjectChanged(obj);
        obj.transform.SetParent(null);
        objects.Remove(obj);
        Unindex(obj, obj.name);
    }

    void Index(GameObject obj)
    {
        if (obj.name == null) return;
        if (!byName.TryGetValue(obj.name, out var list)) byName[obj.name] = list = new List<GameObject>(1);
        if (list.Count == 0 || list[^1].sceneOrder < obj.sceneOrder) { list.Add(obj); return; }
        int at = list.FindIndex(o => o.sceneOrder > obj.sceneOrder);
        list.Insert(at, obj);
    }

    void Unindex(GameObject obj, string oldName)
    {
        if (oldName == null || !byName.TryGetValue(oldName, out var list)) return;
        list.Remove(obj);
        if (list.Count == 0) byName.Remove(oldName);
    }

    internal void Renamed(GameObject obj, string oldName)
    {
        if (obj.destroyed) return;
        Unindex(obj, oldName);
        Index(obj);
    }

    /// Ends everything of this scene when another one loads.
    internal void Unload()
    {
        routines.Clear();
        foreach (var obj in objects.ToArray())
            foreach (var c in obj.components)
                if (c.awoken && obj.activeInHierarchy) { c.OnDisable(); c.OnDestroy(); }
        foreach (var obj in objects) obj.destroyed = true;
        physics.Clear();
        objects.Clear();
        byName.Clear();
        toStart.Clear();
        fixedUpdates.Clear(); updates.Clear(); lateUpdates.Clear();
    }

    /// Start steps of the components that have not started yet, in scene order.
    internal void RunStarts() => toStart.Run();

    internal void RunFixedUpdates() => fixedUpdates.Run(StepKind.FixedUpdate);
    internal void RunUpdates() => updates.Run(StepKind.Update);
    internal void RunLateUpdates() => lateUpdates.Run(StepKind.LateUpdate);

    public GameObject Find(string objectName)
    {
        if (objectName == null || !byName.TryGetValue(objectName, out var list)) return null;
        foreach (var obj in list) if (obj.activeInHierarchy) return obj;
        return null;
    }

    /// Finds an object by name whether or not it is active (for building and tools).
    public GameObject FindAny(string objectName)
    {
        if (objectName == null || !byName.TryGetValue(objectName, out var list)) return null;
        foreach (var obj in list) if (!obj.destroyed) return obj;
        return null;
    }

    public T FindObjectOfType<T>() where T : class
    {
        foreach (var obj in objects)
        {
            if (!obj.activeInHierarchy) continue;
            foreach (var c in obj.components) if (c is T t) return t;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        foreach (var obj in objects)
        {
            if (!obj.activeInHierarchy) continue;
            foreach (var c in obj.components) if (c is T t) list.Add(t);
        }
        return list;
    }
}
