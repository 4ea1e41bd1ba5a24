using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace PortVarrow.Engine;

/// <summary>
/// Puts what the trees and the contact sets give in an order that is the same in every process. The lists are sorted once a
/// query or a step each, and mostly hold one thing or none, and seldom more than a few: those an insertion sort orders without
/// a call through a comparer. Only one collider met twice has a key that another has, so every sort gives one order.
/// </summary>
internal static class Ordering
{
    private const int LongestInserted = 16;

    private static readonly Comparison<Collider> ByAgeOfCollider = static (a, b) => a.Id.CompareTo(b.Id);
    private static readonly Comparison<Arbiter> ByShapesOfArbiter = static (a, b) => Compare(a, b);

    /// <summary>In the order in which the colliders were made.</summary>
    public static void ByAge(List<Collider> colliders)
    {
        var span = CollectionsMarshal.AsSpan(colliders);
        if (span.Length > LongestInserted)
        {
            span.Sort(ByAgeOfCollider);
            return;
        }

        for (int i = 1; i < span.Length; i++)
        {
            var next = span[i];
            int at = i;
            for (; at > 0 && span[at - 1].Id > next.Id; at--) span[at] = span[at - 1];
            span[at] = next;
        }
    }

    /// <summary>In the order of the ages of the contacts' shapes.</summary>
    public static void ByShapes(List<Arbiter> contacts)
    {
        var span = CollectionsMarshal.AsSpan(contacts);
        if (span.Length > LongestInserted)
        {
            span.Sort(ByShapesOfArbiter);
            return;
        }

        for (int i = 1; i < span.Length; i++)
        {
            var next = span[i];
            int at = i;
            for (; at > 0 && Compare(span[at - 1], next) > 0; at--) span[at] = span[at - 1];
            span[at] = next;
        }
    }

    private static int Compare(Arbiter a, Arbiter b)
    {
        var (one, other) = (a.Handle.Data.Key, b.Handle.Data.Key);
        int first = one.Key1.CompareTo(other.Key1);
        return first != 0 ? first : one.Key2.CompareTo(other.Key2);
    }
}
