namespace Plattery.Engine;

/// <summary>
/// A field a pooled copy keeps when it is put back as its template is: something that belongs to the copy
/// itself rather than to one use of it, such as a helper made for this copy alone that holds nothing of its last
/// use, or a count that others outside the copy follow.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeptWhenPooledAttribute : Attribute;
