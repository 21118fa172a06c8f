/*
 * Chooses the image a SpriteRenderer shows from an ordered list of states. Other code sets
 * parameters, the states' conditions read them, and in LateUpdate the first condition that holds
 * decides the current state. Time spent in that state then selects the frame, so list order is
 * priority.
 */
namespace RollingRescue.Engine;

/// One look of an animated object: the frames it shows while its condition holds.
public sealed class AnimatorState
{
    public string name;
    public Func<Animator, bool> when = _ => true;
    public string[] frames = Array.Empty<string>();
    public float framesPerSecond = 8f;
    public bool loop = true;
}

/// Holds float, bool and trigger parameters and picks the first state whose condition holds.
public sealed class Animator : Component
{
    public Dictionary<string, float> floats = new();
    public Dictionary<string, bool> bools = new();
    public HashSet<string> triggers = new();
    public List<AnimatorState> states = new();
    public SpriteRenderer target;
    public AnimatorState current { get; private set; }
    float stateTime;

    public void SetFloat(string n, float v) => floats[n] = v;
    public void SetBool(string n, bool v) => bools[n] = v;
    public void SetTrigger(string n) => triggers.Add(n);
    public float GetFloat(string n) => floats.TryGetValue(n, out var v) ? v : 0f;
    public bool GetBool(string n) => bools.TryGetValue(n, out var v) && v;

    /// Used by a state's condition: true once per trigger.
    public bool ConsumeTrigger(string n) => triggers.Remove(n);

    public float currentStateTime => stateTime;

    public override void LateUpdate()
    {
        // With no condition true the current state carries on. Conditions after the first match
        // are not run, so a trigger that only they would consume stays set.
        var next = FirstThatHolds() ?? current;
        if (next != current) { current = next; stateTime = 0; }
        else stateTime += Time.deltaTime;
        target ??= GetComponent<SpriteRenderer>();
        if (current == null || target == null || current.frames.Length == 0) return;
        // At 8 frames per second, 0.3 seconds gives frame 2: with two images a loop shows image 0,
        // a state without loop holds image 1.
        int frame = (int)(stateTime * current.framesPerSecond);
        frame = current.loop ? frame % current.frames.Length : Math.Min(frame, current.frames.Length - 1);
        target.image = current.frames[frame];
    }

    AnimatorState FirstThatHolds()
    {
        for (int i = 0; i < states.Count; i++) if (states[i].when(this)) return states[i];
        return null;
    }

    protected internal override void ResetCloneState()
    {
        current = null;
        stateTime = 0;
        // The clone gets its own collections with the same entries, so setting a parameter on one
        // leaves the other alone; the state objects stay shared.
        floats = new(floats); bools = new(bools); triggers = new(triggers);
        states = new List<AnimatorState>(states);
    }
}
