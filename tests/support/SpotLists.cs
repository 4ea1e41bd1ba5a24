using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>
/// Says where a thing stands in the words of the scene data: the lists of spots that hold its place, such as
/// <c>Pickups.HealthSites[2]</c>, or else the named spot it lies nearest to. The lists are the scene data's own static
/// fields and properties of spots, private ones too, so a new list is found without being named here.
/// </summary>
internal static class SpotLists
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const float SameSpot = 0.3f;

    private static readonly Lazy<(string Name, Spot Spot)[]> All = new(Find);

    public static string Describe(Vector3 position)
    {
        var flat = position with { Y = 0 };
        var holding = All.Value.Where(entry => Vector3.Distance(entry.Spot.Position with { Y = 0 }, flat) <= SameSpot).Select(entry => entry.Name);
        string names = string.Join(" and ", holding);
        if (names.Length > 0) return $"{names}, at ({position.X:0.0}, {position.Z:0.0})";
        var (name, spot) = All.Value.MinBy(entry => Vector3.Distance(entry.Spot.Position with { Y = 0 }, flat));
        return $"({position.X:0.0}, {position.Z:0.0}), {Vector3.Distance(spot.Position with { Y = 0 }, flat):0.0} m from {name}";
    }

    private static (string, Spot)[] Find()
    {
        var found = new List<(string, Spot)>();
        foreach (var type in typeof(Places).Assembly.GetTypes())
        {
            foreach (var member in type.GetMembers(Statics))
            {
                if (member.Name.Contains('<') || member is PropertyInfo { GetMethod: null }) continue;
                var value = member switch
                {
                    FieldInfo field when HoldsSpots(field.FieldType) => field.GetValue(null),
                    PropertyInfo property when HoldsSpots(property.PropertyType) && property.GetIndexParameters().Length == 0 => property.GetValue(null),
                    _ => null,
                };
                string name = $"{type.Name}.{member.Name}";
                if (value is Spot spot) found.Add((name, spot));
                if (value is not IEnumerable items) continue;
                int index = 0;
                foreach (var item in items)
                {
                    if (SpotIn(item) is { } each) found.Add(($"{name}[{index}]", each));
                    index++;
                }
            }
        }

        return [.. found];
    }

    // A spot, or a list of spots or of rows that each hold one, such as a pickup's spot with its weapon.
    private static bool HoldsSpots(Type type)
    {
        if (type == typeof(Spot)) return true;
        var row = type.IsArray ? type.GetElementType() : type.GetInterface("IEnumerable`1")?.GetGenericArguments()[0];
        return row != null && (row == typeof(Spot) || row.GetGenericArguments().Contains(typeof(Spot)) || row.GetProperties().Any(IsSpot));
    }

    private static Spot? SpotIn(object? row)
    {
        if (row is Spot spot) return spot;
        if (row is ITuple tuple)
        {
            for (int i = 0; i < tuple.Length; i++)
            {
                if (tuple[i] is Spot item) return item;
            }
        }

        return row?.GetType().GetProperties().FirstOrDefault(IsSpot)?.GetValue(row) as Spot?;
    }

    private static bool IsSpot(PropertyInfo property) => property.PropertyType == typeof(Spot) && property.GetIndexParameters().Length == 0;
}
