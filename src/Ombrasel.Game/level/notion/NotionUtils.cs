/*
 * Turns a column into the type that a record wants, giving a default instead of an error. GetValue
 * picks the raw value by kind and converts it; the helpers below fix the kind, except GetTitle,
 * which reads the title list itself.
 */
using System.Globalization;

namespace Ombrasel.Game;

/// <summary>Reads a database property as a text or a number.</summary>
public static class NotionUtils
{
    public const string RichText = "richText";
    public const string Selection = "select";
    public const string Number = "number";

    /// <summary>The property's value of that kind; the default when missing or no <typeparamref name="T"/>.</summary>
    public static T GetValue<T>(Property? property, string propertyType, T defaultValue)
    {
        object? value = propertyType switch
        {
            RichText => property?.richText?.FirstOrDefault()?.plainText,
            Selection => property?.select?.name,
            Number => property?.number,
            _ => null,
        };
        try
        {
            // Convert rounds to the nearest whole number, halves to even: 2.5 read as an int gives
            // 2, and 3.5 gives 4. The invariant culture makes "1.5" read the same under every
            // system language.
            return value is null ? defaultValue : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            return defaultValue;
        }
    }

    public static T GetNumber<T>(Property? property, T defaultValue) => GetValue(property, Number, defaultValue);

    public static string GetFirstPlainText(Property? property) => GetValue(property, RichText, "");

    public static string GetSelectName(Property? property) => GetValue(property, Selection, "");

    public static string GetTitle(Property? property) => property?.titleContent?.FirstOrDefault()?.plainText ?? "";
}
