using System.Numerics;

namespace RollingRescue.Engine;

/// A scene object: a transform, a tag, a layer, components and children.
public sealed class GameObject
{
    string _name;
    /// The scene keeps an index by name, so a rename is told to it.
    public string name
    {
        get => _name;
        set
        {
            if (_name == value) return;
            var old = _name;
            _name = value;
            scene?.Renamed(this, old);
        }
    }
    /// Registration order in the scene: searches by name answer in this order.
    internal long sceneOrder;
    public string tag = "Untagged";
    int _layer;
    public readonly Transform transform;
    internal readonly List<Component> components = new();
    internal bool activeSelfFlag = true;
    internal bool destroyed;
    internal bool awakened;
    internal float destroyAt = -1;
    internal Scene scene;
    /// When the object joined its scene: the order of the frame loops.
    internal long order;
    /// Set when the object's world pose may have changed since physics last looked.
    internal bool poseChanged = true;

    public GameObject(string name = "GameObject")
    {
        this.name = name;
        transform = new Transform(this);
    }

    public int layer
    {
        get => _layer;
        set { _layer = value; scene?.physics.LayerChanged(this); }
    }

    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy => activeSelfFlag && !destroyed && (transform.parent == null || transform.parent.gameObject.activeInHierarchy);
    public bool isDestroyed => destroyed;
    public Scene Scene => scene;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component c)
    {
        c.gameObject = this;
        components.Add(c);
        if (scene != null)
        {
            if (c is Rigidbody2D) scene.physics.RigidbodyAdded(this);
            scene.ComponentAdded(c);
        }
        return c;
    }

    public T GetComponent<T>() where T : class
    {
        foreach (var c in components) if (c is T t) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components) if (c is T t) yield return t;
    }

    public T GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>() where T : class
    {
        foreach (var c in GetComponents<T>()) yield return c;
        foreach (var child in transform.children)
            foreach (var c in child.gameObject.GetComponentsInChildren<T>()) yield return c;
    }

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value) return;
        bool wasActive = activeInHierarchy;
        activeSelfFlag = value;
        if (scene != null && wasActive != activeInHierarchy) scene.ActiveChanged(this, activeInHierarchy);
    }

    public bool CompareTag(string t) => tag == t;

    /// Adds a child object at the given local position.
    public GameObject AddChild(string childName, Vector3 localPosition = default)
    {
        var child = new GameObject(childName);
        child.transform.SetParent(transform);
        child.transform.localPosition = localPosition;
        scene?.Add(child);
        return child;
    }

    public static GameObject Find(string name) => Runtime.Current?.scene?.Find(name);

    public override string ToString() => name;
}
