namespace Brawler.Engine;

/// <summary>
/// A plain data record that every copy of a template owns by itself: when a template is cloned, fields holding
/// such a record (or lists and arrays of them) get a fresh copy, so two enemies never share one attack record.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class DeepCopyAttribute : Attribute
{
}
