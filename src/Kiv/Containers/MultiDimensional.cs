namespace Kiv;

/// <summary>One named row of an authored table.</summary>
public sealed class MultiDimensional<T>
{
    public string index = "";
    public T[] innerList = [];

    public T this[int i]
    {
        get => innerList[i];
        set => innerList[i] = value;
    }
}
