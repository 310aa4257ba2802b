using System.Globalization;
using System.Reflection;

namespace Ombrasel.Engine;

/// <summary>The heading under which the debug panel lists an option. The panel reads it from properties only.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class OptionCategoryAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The limits within which the debug panel keeps a number.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class OptionRangeAttribute(double min, double max) : Attribute
{
    public double Min => min;
    public double Max => max;
}

/// <summary>How far one press in the debug panel moves a number; 1 without it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class OptionIncrementAttribute(double step) : Attribute
{
    public double Step => step;
}

/// <summary>One property of an options object, as the debug panel shows and edits it.</summary>
public sealed class DebugOption(object owner, PropertyInfo property)
{
    public string Name => property.Name;
    public string Category => property.GetCustomAttribute<OptionCategoryAttribute>()?.Name ?? "General";
    public OptionRangeAttribute? Range => property.GetCustomAttribute<OptionRangeAttribute>();
    public double Increment => property.GetCustomAttribute<OptionIncrementAttribute>()?.Step ?? 1;
    public bool IsSwitch => property.PropertyType == typeof(bool);

    /// <summary>A switch reads as 0 or 1.</summary>
    public double Value
    {
        get => Convert.ToDouble(property.GetValue(owner), CultureInfo.InvariantCulture);
        set => property.SetValue(owner, Convert.ChangeType(value, property.PropertyType, CultureInfo.InvariantCulture));
    }

    /// <summary>The object's public, writable properties in declaration order.</summary>
    public static IEnumerable<DebugOption> Of(object owner) => owner.GetType()
        .GetProperties(BindingFlags.Instance | BindingFlags.Public)
        .Where(property => property.CanWrite)
        .OrderBy(property => property.MetadataToken)
        .Select(property => new DebugOption(owner, property));

    /// <summary>Moves a number by that many increments, within its range.</summary>
    public void Nudge(int steps)
    {
        var moved = Math.Round(Value + steps * Increment, 4);
        Value = Range is { } range ? Math.Clamp(moved, range.Min, range.Max) : moved;
    }
}
