/*
 * Copies a node subtree in two passes that share one map from originals to copies. CopyTree first
 * builds the nodes and bare components and fills the map; Copy then transfers each component's
 * settings through Repoint. The order matters, since a setting may refer to a node that comes
 * later in the tree. The result belongs to no parent and is no root, so nothing wakes until the
 * caller places it, by which time the settings are in.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pavro.Engine;

/// <summary>
/// Deep copies. A copied component gets the original's settings: its public fields and the stored values of its
/// publicly settable properties. Private state and event listeners start fresh. References and bindings that lead
/// inside the copied subtree are re-pointed at the copy, also within arrays and lists.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Settings = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original);
        foreach (var component in original.GetBelow<Component>())
        {
            foreach (var setting in Settings.GetOrAdd(component.GetType(), type => [.. SettingsOf(type)]))
            {
                // Writing the field directly bypasses the property's setter and its side effects,
                // such as the Refresh in Enabled.
                setting.SetValue(copier.copies[component], copier.Repoint(setting.GetValue(component)));
            }
        }

        return copy;
    }

    /// <summary>
    /// Walks up the base types one by one, because reflection on a derived type does not return the
    /// private fields of its bases.
    /// </summary>
    private static IEnumerable<FieldInfo> SettingsOf(Type? type) => type is null ? [] :
        type.GetFields(Declared).Where(field => field.IsPublic || BacksSetting(field)).Concat(SettingsOf(type.BaseType));

    /// <summary>
    /// An auto-property's field is named like &lt;Size&gt;k__BackingField, from which this takes
    /// Size and checks for a public setter. Component.Node, set internally, is thus not
    /// overwritten.
    /// </summary>
    private static bool BacksSetting(FieldInfo field) =>
        field.Name is ['<', .. var rest]
            && field.DeclaringType!.GetProperty(rest.Split('>')[0], Declared)?.SetMethod?.IsPublic == true;

    private Node CopyTree(Node node)
    {
        var copy = new Node(node.Name)
        {
            Active = node.Active,
            Alpha = node.Alpha,
            TakesInput = node.TakesInput,
            Greyed = node.Greyed,
            AnchorMin = node.AnchorMin,
            AnchorMax = node.AnchorMax,
            Pivot = node.Pivot,
            AnchoredPosition = node.AnchoredPosition,
            SizeDelta = node.SizeDelta,
            Scale = node.Scale,
            Rotation = node.Rotation,
        };
        copies[node] = copy;
        foreach (var component in node.Components)
        {
            // Needs a constructor without parameters, which may be private.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }

        foreach (var child in node.Children)
        {
            CopyTree(child).Attach(copy);
        }

        return copy;
    }

    /// <summary>
    /// Nodes and components outside the subtree stay shared with the original, as do values of
    /// other types. Arrays and lists are duplicated before their items change, so the original
    /// keeps its own; two settings that share a list end up with separate ones.
    /// </summary>
    private object? Repoint(object? value) => value switch
    {
        IHasNode => copies.GetValueOrDefault(value, value),
        Binding binding => binding.Repointed(Repoint),
        Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(RepointCall)]),
        Array array => RepointItems((IList)array.Clone()),
        IList list when IsList(list.GetType()) => RepointItems((IList)Activator.CreateInstance(list.GetType(), [list])!),
        _ => value,
    };

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// A static method or a target outside the map, such as a closure object, keeps the call as it
    /// was.
    /// </summary>
    private Delegate RepointCall(Delegate call) => call.Target is { } target && copies.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(call.GetType(), copy, call.Method)
        : call;

    /// <summary>
    /// Overwrites the items in place, so it must be given a fresh copy.
    /// </summary>
    private IList RepointItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Repoint(items[i]);
        }

        return items;
    }
}
