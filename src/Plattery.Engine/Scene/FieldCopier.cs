using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Plattery.Engine;

/// <summary>
/// Copies every field of a template's component onto its pooled copy, by the rules of a fresh copy: values,
/// strings and shared references (records, sprites) as they are; a reference into the template's tree to its
/// counterpart in the copy's; the copy's own lists and arrays refilled from the template's, not shared; handlers
/// as they were bound to the copy when it was made. One compiled method per type, so a copy is restored without
/// boxing or allocating. A field the rules cannot restore (a collection behind an interface, a collection of
/// handlers) makes the type unfit for a pool, said when the first copy is made.
/// </summary>
internal static class FieldCopier
{
    private delegate void CopyFields(Component from, Component to, Dictionary<object, object> counterparts, Delegate?[]? handlers);

    private delegate void ReadHandlers(Component from, Delegate?[] into);

    private sealed record TypeCopier(CopyFields Copy, ReadHandlers Read, int HandlerCount);

    private static readonly Dictionary<Type, TypeCopier> Copiers = new();

    private static readonly MethodInfo CounterpartMethod = Method(nameof(Counterpart));

    /// <summary>Restores the copy's fields; <paramref name="handlers"/> are the copy's from <see cref="Handlers"/> when it was made.</summary>
    public static void Copy(Component from, Component to, Dictionary<object, object> counterparts, Delegate?[]? handlers) =>
        For(from.GetType()).Copy(from, to, counterparts, handlers);

    /// <summary>The component's handlers as they are now, in field order; null when its type has none.</summary>
    public static Delegate?[]? Handlers(Component component)
    {
        var copier = For(component.GetType());
        if (copier.HandlerCount == 0) return null;
        var handlers = new Delegate?[copier.HandlerCount];
        copier.Read(component, handlers);
        return handlers;
    }

    private static TypeCopier For(Type type)
    {
        if (!Copiers.TryGetValue(type, out var copier)) Copiers[type] = copier = Build(type);
        return copier;
    }

    private static TypeCopier Build(Type type)
    {
        var copy = new DynamicMethod("Copy" + type.Name, null,
            new[] { typeof(Component), typeof(Component), typeof(Dictionary<object, object>), typeof(Delegate[]) }, typeof(FieldCopier).Module, skipVisibility: true);
        var read = new DynamicMethod("ReadHandlers" + type.Name, null, new[] { typeof(Component), typeof(Delegate[]) }, typeof(FieldCopier).Module, skipVisibility: true);
        var copyIl = copy.GetILGenerator();
        var readIl = read.GetILGenerator();
        int handlers = 0;
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(KeptWhenPooledAttribute))) continue;
                if (typeof(Delegate).IsAssignableFrom(field.FieldType)) EmitHandler(copyIl, readIl, type, field, handlers++);
                else EmitField(copyIl, type, field);
            }
        copyIl.Emit(OpCodes.Ret);
        readIl.Emit(OpCodes.Ret);
        var copier = new TypeCopier(copy.CreateDelegate<CopyFields>(), read.CreateDelegate<ReadHandlers>(), handlers);
        CompileNow(type, copier);
        return copier;
    }

    /// <summary>
    /// Runs both methods once over two blank objects, so that they are compiled now, when the first copy is made
    /// (mostly while a level opens), and not when the first copy goes back to its pool in play: an emitted method
    /// is compiled fully optimised on its first call, a millisecond or more for a large component. Blank objects
    /// have only empty fields, so the run touches nothing but them.
    /// </summary>
    private static void CompileNow(Type type, TypeCopier copier)
    {
        var from = (Component)RuntimeHelpers.GetUninitializedObject(type);
        var to = (Component)RuntimeHelpers.GetUninitializedObject(type);
        var handlers = new Delegate?[copier.HandlerCount];
        copier.Read(from, handlers);
        copier.Copy(from, to, new Dictionary<object, object>(), handlers);
    }

    /// <summary>to.field = from.field, refilled or re-pointed by the field's kind.</summary>
    private static void EmitField(ILGenerator il, Type owner, FieldInfo field)
    {
        var kind = field.FieldType;
        var refill = Refill(owner, field);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, owner);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, owner);
        il.Emit(OpCodes.Ldfld, field);
        if (refill is not null)
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, owner);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Call, refill);
        }
        else if (!kind.IsValueType && kind != typeof(string))
        {
            il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Call, CounterpartMethod);
            il.Emit(OpCodes.Castclass, kind);
        }
        il.Emit(OpCodes.Stfld, field);
    }

    /// <summary>to.field = handlers[index] on restoring; into[index] = from.field on recording.</summary>
    private static void EmitHandler(ILGenerator copyIl, ILGenerator readIl, Type owner, FieldInfo field, int index)
    {
        copyIl.Emit(OpCodes.Ldarg_1);
        copyIl.Emit(OpCodes.Castclass, owner);
        copyIl.Emit(OpCodes.Ldarg_3);
        copyIl.Emit(OpCodes.Ldc_I4, index);
        copyIl.Emit(OpCodes.Ldelem_Ref);
        copyIl.Emit(OpCodes.Castclass, field.FieldType);
        copyIl.Emit(OpCodes.Stfld, field);

        readIl.Emit(OpCodes.Ldarg_1);
        readIl.Emit(OpCodes.Ldc_I4, index);
        readIl.Emit(OpCodes.Ldarg_0);
        readIl.Emit(OpCodes.Castclass, owner);
        readIl.Emit(OpCodes.Ldfld, field);
        readIl.Emit(OpCodes.Stelem_Ref);
    }

    /// <summary>The refill method for an array or list field, none for other fields; a field no rule restores is refused.</summary>
    private static MethodInfo? Refill(Type owner, FieldInfo field)
    {
        var kind = field.FieldType;
        var element = kind.IsArray && kind.GetArrayRank() == 1 ? kind.GetElementType()
            : kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(List<>) ? kind.GetGenericArguments()[0]
            : null;
        bool hiddenCollection = (kind.IsInterface && typeof(IEnumerable).IsAssignableFrom(kind)) || kind == typeof(object);
        if (hiddenCollection || (element is not null && typeof(Delegate).IsAssignableFrom(element)))
            throw new NotSupportedException($"{owner.Name}.{field.Name} cannot be restored for a pool: a copy would share or keep what it holds.");
        if (element is null) return null;
        return Method(kind.IsArray ? nameof(RefillArray) : nameof(RefillList)).MakeGenericMethod(element);
    }

    private static MethodInfo Method(string name) => typeof(FieldCopier).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>A node or component of the template's tree stands for its counterpart; anything else is shared.</summary>
    private static object? Counterpart(object? value, Dictionary<object, object> counterparts) =>
        value is not null && counterparts.TryGetValue(value, out var mine) ? mine : value;

    private static T Item<T>(T item, Dictionary<object, object> counterparts) =>
        typeof(T).IsValueType || item is null ? item : (T)Counterpart(item, counterparts)!;

    private static T[]? RefillArray<T>(T[]? template, T[]? mine, Dictionary<object, object> counterparts)
    {
        if (template is null) return null;
        if (mine is null || mine.Length != template.Length || ReferenceEquals(mine, template)) mine = new T[template.Length];
        for (int i = 0; i < template.Length; i++) mine[i] = Item(template[i], counterparts);
        return mine;
    }

    private static List<T>? RefillList<T>(List<T>? template, List<T>? mine, Dictionary<object, object> counterparts)
    {
        if (template is null) return null;
        if (mine is null || ReferenceEquals(mine, template)) mine = new List<T>(template.Capacity);
        mine.Clear();
        foreach (var item in template) mine.Add(Item(item, counterparts));
        return mine;
    }
}
