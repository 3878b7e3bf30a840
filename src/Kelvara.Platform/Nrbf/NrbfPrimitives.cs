namespace Kelvara.Platform;

/// <summary>The [MS-NRBF] primitive types that our streams use: their codes and their bytes.</summary>
static class NrbfPrimitives
{
    const int DateKindShift = 62;

    static readonly Dictionary<Type, byte> Codes = new()
    {
        [typeof(bool)] = 1,
        [typeof(double)] = 6,
        [typeof(int)] = 8,
        [typeof(float)] = 11,
        [typeof(TimeSpan)] = 12,
        [typeof(DateTime)] = 13,
    };

    public static bool Has(Type type) => Codes.ContainsKey(type);

    public static bool IsName(string name) => Codes.Keys.Any(type => type.FullName == name);

    public static byte CodeOf(Type type) => Codes[type];

    public static void Write(BinaryWriter output, object value)
    {
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case double number:
                output.Write(number);
                break;
            case TimeSpan span:
                output.Write(span.Ticks);
                break;
            case DateTime date:
                // Not ToBinary, which would move a local date to UTC by the machine's zone.
                output.Write(date.Ticks | (long)date.Kind << DateKindShift);
                break;
            default:
                throw new NotSupportedException($"{value.GetType()} is not a primitive of the stream.");
        }
    }
}
