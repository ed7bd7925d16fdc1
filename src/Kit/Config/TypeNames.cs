namespace BrikHill.Kit.Config;

/// <summary>Type names as a record's author writes them in C#, for error lines.</summary>
internal static class TypeNames
{
    public static string Of(Type type) => type switch
    {
        _ when type == typeof(bool) => "bool",
        _ when type == typeof(int) => "int",
        _ when type == typeof(long) => "long",
        _ when type == typeof(float) => "float",
        _ when type == typeof(double) => "double",
        _ when type == typeof(string) => "string",
        { IsArray: true } => Of(type.GetElementType()!) + "[]",
        _ => type.Name,
    };
}
