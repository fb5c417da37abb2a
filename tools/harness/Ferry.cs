/*
 * Copies object graphs between assembly load contexts by reflection, so that code loaded twice can
 * exchange values. Carry is the way in: it finds the matching type with Twin, makes an empty
 * object and has Fill copy the fields, which calls Carry again for each value, while CarryCall
 * rebinds delegates. The twins table keeps shared references shared and ends cycles.
 * CarryChangesBack reads that table, so it must be called on the same Ferry that carried the
 * values over.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Hollowtide.Harness;

/// <summary>
/// Carries values into another copy of our assemblies. A value of one of our types gets a twin there, field for field, and so does
/// an array of calls or of such values; any other value is the same on both sides and is simply shared.
/// </summary>
internal sealed class Ferry(AssemblyLoadContext destination)
{
    /// <summary>
    /// DeclaredOnly, because reflection does not return a base class's private fields from the
    /// derived type; Fill visits each level itself.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by reference, so that two equal but separate objects get separate twins.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value)
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out var known))
            return known;
        // A delegate may hold several calls, each with its own target, so they are rebuilt one by
        // one and joined in the same order.
        if (value is Delegate call)
            return Delegate.Combine([.. call.GetInvocationList().Select(CarryCall)]);
        var type = Twin(value.GetType());
        if (type == value.GetType() && !HoldsOurs(value))
            return value;
        if (value is Enum member)
            return Enum.ToObject(type, Convert.ToInt64(member));
        // The twin is recorded before it is filled, so an object that refers back to itself finds
        // it instead of recursing forever. No constructor runs; Fill supplies the fields.
        var twin = twins[value] = value is Array array
            ? Array.CreateInstanceFromArrayType(type, array.Length)
            : RuntimeHelpers.GetUninitializedObject(type);
        Fill(twin, value);
        return twin;
    }

    /// <summary>Gives every object that was carried over the present contents of its twin.</summary>
    public void CarryChangesBack(AssemblyLoadContext origin)
    {
        var back = new Ferry(origin);
        var objects = twins.Where(pair => !pair.Key.GetType().IsValueType).ToList();
        // All pairs are entered in reverse before any is filled, so references among carried
        // objects lead to the existing originals, not to new copies. Boxed values are left out,
        // having no identity to update.
        objects.ForEach(pair => back.twins[pair.Value] = pair.Key);
        objects.ForEach(pair => back.Fill(pair.Key, pair.Value));
    }

    /// <summary>
    /// An object[] has the same type on both sides, so its items must be looked at, nested arrays
    /// included. A delegate always counts, since its target may be ours even when its type is not.
    /// </summary>
    private bool HoldsOurs(object value) => value is object?[] items
        && items.Any(item => item is Delegate || (item is not null && (Twin(item.GetType()) != item.GetType() || HoldsOurs(item))));

    private void Fill(object twin, object value)
    {
        if (value is Array array)
            for (var i = 0; i < array.Length; i++)
                ((Array)twin).SetValue(Carry(array.GetValue(i)), i);
        for (Type? from = value.GetType(), to = twin.GetType(); from is not null; from = from.BaseType, to = to.BaseType!)
            foreach (var field in from.GetFields(OwnFields))
                to.GetField(field.Name, OwnFields)!.SetValue(twin, Carry(field.GetValue(value)));
    }

    private Delegate CarryCall(Delegate call)
    {
        // Both sides load the same assembly, so the metadata token picks out the exact method,
        // even among overloads.
        var method = Twin(call.Method.DeclaringType!)
            .GetMethods(OwnFields | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == call.Method.MetadataToken);
        // The token leads to the open generic method, so the type arguments have to be applied
        // again, as twins.
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. call.Method.GetGenericArguments().Select(Twin)]);
        return method.CreateDelegate(Twin(call.GetType()), Carry(call.Target));
    }

    /// <summary>
    /// Arrays and generics are taken apart first, because a List of one of our types belongs to a
    /// shared assembly and would otherwise pass through unchanged.
    /// </summary>
    private Type Twin(Type type) => type switch
    {
        { IsSZArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
        _ when Isolation.IsOurs(type.Assembly.GetName()) =>
            destination.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!,
        _ => type,
    };
}
