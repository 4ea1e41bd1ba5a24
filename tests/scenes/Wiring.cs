/*
 * Walks the components of the given objects and yields a sentence for each fault. Settings reads a
 * component's public reference-typed fields and properties by reflection, and FaultsOf compares
 * each value with its nullable annotation. The results are lazy, so values are read only as the
 * caller enumerates them.
 */
using System.Collections;
using System.Reflection;

namespace PortVarrow.Tests;

/// <summary>Finds what scene data forgot: references left empty, and buttons that do nothing.</summary>
internal static class Wiring
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly NullabilityInfoContext Nullability = new();

    public static IEnumerable<string> Faults(IEnumerable<SceneObject> objects) =>
        objects.SelectMany(owner => owner.Components.ToArray()).SelectMany(FaultsOf);

    private static IEnumerable<string> FaultsOf(Component component)
    {
        if (component is Button { Clicked.IsBound: false }) yield return $"{component} is unbound";
        foreach (var (name, value, nullability) in Settings(component))
        {
            // Only a reference declared non-nullable counts as forgotten; one declared with ? may
            // be left empty.
            if (value == null && nullability.ReadState == NullabilityState.NotNull) yield return $"{component} lacks {name}";
            // An array gives its ElementType, a List its first type argument, so a list of
            // nullable items may hold gaps.
            var element = nullability.ElementType ?? nullability.GenericTypeArguments.FirstOrDefault();
            if (value is IList list && element?.ReadState == NullabilityState.NotNull && list.Contains(null))
            {
                yield return $"{component} has a gap in {name}";
            }
        }
    }

    private static IEnumerable<(string, object?, NullabilityInfo)> Settings(Component component)
    {
        foreach (var field in component.GetType().GetFields(Public).Where(field => !field.FieldType.IsValueType))
        {
            yield return (field.Name, field.GetValue(component), Nullability.Create(field));
        }

        foreach (var property in component.GetType().GetProperties(Public))
        {
            // GetSetMethod() finds public setters only, so computed and privately set properties
            // are passed over; an indexer could not be read without arguments.
            bool isSetting = property.GetSetMethod() != null && property.GetIndexParameters().Length == 0;
            if (!isSetting || property.PropertyType.IsValueType) continue;
            yield return (property.Name, property.GetValue(component), Nullability.Create(property));
        }
    }
}
