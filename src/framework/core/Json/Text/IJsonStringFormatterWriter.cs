namespace Vantix.Json;

/// <summary>A sink of characters.</summary>
interface IJsonStringFormatterWriter
{
    void Write(char c);
    void Close();
}
