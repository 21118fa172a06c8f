/*
 * Ties a behaviour to its GameObject and, through it, to the scene and physics. The virtual
 * methods are empty hooks for subclasses to override. Members such as transform, name and tag go
 * straight through gameObject, so it must be set before they are read. CloneShallow gives Cloner a
 * detached copy, which Cloner then attaches to the new object.
 */
using System.Collections;
using System.Numerics;

namespace RollingRescue.Engine;

/// Base of every behaviour. The scene calls the virtual steps; public fields are the settings.
public abstract class Component
{
    public GameObject gameObject { get; internal set; }
    public Transform transform => gameObject.transform;
    internal bool awoken, started, enabledFlag = true;
    internal bool queuedToStart;
    internal int slot = -1;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            // The flag changes before the callbacks run, so OnDisable already reads enabled as
            // false.
            enabledFlag = value;
            // The scene hears of an awoken component being enabled even while its object is
            // inactive; the hooks and physics below also need the object active.
            if (value && awoken) gameObject.scene?.ComponentEnabled(this);
            if (!awoken || !gameObject.activeInHierarchy) return;
            if (value) OnEnable(); else OnDisable();
            gameObject.scene?.physics.ComponentToggled(this);
        }
    }

    public bool isActiveAndEnabled => enabledFlag && gameObject != null && gameObject.activeInHierarchy;
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    public string name => gameObject.name;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void FixedUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }
    public virtual void OnCollisionEnter2D(Collision2D collision) { }
    public virtual void OnCollisionExit2D(Collision2D collision) { }
    public virtual void OnTriggerEnter2D(Collider2D other) { }
    public virtual void OnTriggerExit2D(Collider2D other) { }

    public T GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T GetComponentInChildren<T>() where T : class => gameObject.GetComponentInChildren<T>();

    /// <summary>
    /// A current scene is required here, whereas FindObjectOfType returns null and Destroy does
    /// nothing without one.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Scene.Current.routines.Start(this, routine);

    public static T FindObjectOfType<T>() where T : class => Scene.Current?.FindObjectOfType<T>();

    public static GameObject Instantiate(GameObject template, Vector3 position, float rotation = 0) => Cloner.Instantiate(template, position, rotation);
    public static void Destroy(GameObject obj, float delay = 0) => Scene.Current?.Destroy(obj, delay);

    /// Copies field values for a clone; engine state is reset.
    internal Component CloneShallow()
    {
        // MemberwiseClone copies references, not what they point to, so lists and arrays are still
        // the template's until Remap replaces them.
        var c = (Component)MemberwiseClone();
        c.awoken = false; c.started = false; c.queuedToStart = false; c.slot = -1; c.gameObject = null;
        // gameObject is already null at this point, so an override may clear its own handles but
        // must not use transform or the scene.
        c.ResetCloneState();
        return c;
    }

    /// Components holding engine-side handles (bodies, particles) clear them here.
    protected internal virtual void ResetCloneState() { }
}
