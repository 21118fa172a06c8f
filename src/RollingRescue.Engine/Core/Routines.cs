using System.Collections;

namespace RollingRescue.Engine;

public sealed class WaitForSeconds
{
    public readonly float seconds;
    public WaitForSeconds(float seconds) { this.seconds = seconds; }
}

/// A running timed routine, owned by the component that started it.
public sealed class Coroutine
{
    internal Component owner;
    internal readonly Stack<IEnumerator> stack = new();
    internal double resumeAt;
    internal int startedFrame;
    internal Coroutine waitingFor;
    public bool isDone { get; internal set; }
}

/// Resumes routines between frames. A wait always lasts at least until the next frame.
public sealed class RoutineScheduler
{
    readonly List<Coroutine> running = new();
    // The routines as they stood when resuming began; routines started meanwhile wait for the next frame.
    readonly List<Coroutine> resuming = new();
    const double Epsilon = 1e-6;

    /// How many routines have been started, and how many times routines have run on from a wait.
    public long starts { get; private set; }
    public long resumes { get; private set; }

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        starts++;
        var c = new Coroutine { owner = owner };
        c.stack.Push(routine);
        running.Add(c);
        Advance(c);
        return c;
    }

    public void Stop(Coroutine c)
    {
        if (c == null) return;
        c.isDone = true;
        running.Remove(c);
    }

    public void StopAllOf(GameObject obj)
    {
        foreach (var c in running) if (c.owner.gameObject == obj) c.isDone = true;
        RemoveDone();
    }

    /// Drops the routines marked done, keeping the order of the rest.
    void RemoveDone()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++) if (!running[i].isDone) running[kept++] = running[i];
        running.RemoveRange(kept, running.Count - kept);
    }

    public void Clear()
    {
        foreach (var c in running) c.isDone = true;
        running.Clear();
    }

    public void ResumeDue()
    {
        resuming.Clear();
        resuming.AddRange(running);
        for (int i = 0; i < resuming.Count; i++)
        {
            var c = resuming[i];
            if (c.isDone) continue;
            if (c.owner.gameObject == null || !c.owner.gameObject.activeInHierarchy) { Stop(c); continue; }
            if (Time.frameCount <= c.startedFrame) continue;
            if (c.waitingFor != null) { if (!c.waitingFor.isDone) continue; c.waitingFor = null; }
            else if (Time.timeExact + Epsilon < c.resumeAt) continue;
            resumes++;
            Advance(c);
        }
        resuming.Clear();
    }

    void Advance(Coroutine c)
    {
        while (c.stack.Count > 0)
        {
            var top = c.stack.Peek();
            if (!top.MoveNext()) { c.stack.Pop(); continue; }
            c.startedFrame = Time.frameCount;
            switch (top.Current)
            {
                case WaitForSeconds w: c.resumeAt = Time.timeExact + w.seconds; return;
                case IEnumerator nested: c.stack.Push(nested); continue;
                case Coroutine other: c.waitingFor = other; return;
                default: c.resumeAt = Time.timeExact; return;
            }
        }
        c.isDone = true;
        running.Remove(c);
    }
}
