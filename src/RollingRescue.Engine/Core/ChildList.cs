/*
 * Wraps the list it is given without copying it, so later changes show through, and adding or
 * removing a child inside a foreach makes the enumerator throw on its next step.
 */
using System.Collections;

namespace RollingRescue.Engine;

/// A read-only view of a transform's children whose foreach allocates nothing.
public readonly struct ChildList : IReadOnlyList<Transform>
{
    readonly List<Transform> list;

    internal ChildList(List<Transform> list) { this.list = list; }

    public int Count => list.Count;
    public Transform this[int index] => list[index];
    public List<Transform>.Enumerator GetEnumerator() => list.GetEnumerator();
    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
