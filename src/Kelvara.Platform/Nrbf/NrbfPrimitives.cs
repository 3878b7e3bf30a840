using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    /// <summary>
    /// Every element of an array of primitives, of any rank, in the order in which the array lists them: the same bytes as writing one
    /// element at a time, without boxing each of them.
    /// </summary>
    public static void WriteAll(BinaryWriter output, Array array)
    {
        ref byte first = ref MemoryMarshal.GetArrayDataReference(array);
        var element = array.GetType().GetElementType();
        if (element == typeof(bool))
            foreach (bool flag in Elements<bool>(ref first, array.Length))
                output.Write(flag);
        else if (element == typeof(int))
            WriteNumbers(output, Elements<int>(ref first, array.Length));
        else if (element == typeof(float))
            WriteNumbers(output, Elements<float>(ref first, array.Length));
        else if (element == typeof(double))
            WriteNumbers(output, Elements<double>(ref first, array.Length));
        else if (element == typeof(TimeSpan))
            foreach (var span in Elements<TimeSpan>(ref first, array.Length))
                output.Write(span.Ticks);
        else
            foreach (object? value in array)
                Write(output, value!);
    }

    static ReadOnlySpan<T> Elements<T>(ref byte first, int length) => MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<byte, T>(ref first), length);

    // The stream is little-endian, as the writer's numbers are.
    static void WriteNumbers<T>(BinaryWriter output, ReadOnlySpan<T> numbers) where T : unmanaged
    {
        if (BitConverter.IsLittleEndian)
            output.Write(MemoryMarshal.AsBytes(numbers));
        else
            foreach (var number in numbers)
                Write(output, number);
    }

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
