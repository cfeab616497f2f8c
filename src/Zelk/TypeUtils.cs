using System.Reflection;

namespace Zelk;

/// <summary>Tells apart the kinds of custom-data values that are shown as text.</summary>
public static class TypeUtils
{
    public static bool IsSupportedList(object? value) => value is List<string> or List<int> or List<float>;

    public static bool IsSupportedList(FieldInfo field, object target) =>
        field.FieldType.IsGenericType && IsSupportedList(field.GetValue(target));

    public static bool IsFloat(object? value) => value is float;

    public static bool IsInt(object? value) => value is int;
}
