namespace Velkball.Engine;

public sealed partial class Animator
{
    private static readonly Dictionary<string, int> Hashes = [];

    private float[] parameters = [];

    /// <summary>
    /// The number that stands for a parameter's name or a state's path. Names are numbered from 1 as they are first
    /// seen, so no two collide and a parameter is found by index; the numbers mean nothing outside the run.
    /// </summary>
    public static int Hash(string name)
    {
        lock (Hashes)
        {
            Hashes.TryAdd(name, Hashes.Count + 1);
            return Hashes[name];
        }
    }

    /// <summary>A parameter that was never set reads as 0, or false.</summary>
    public float GetFloat(int parameter) => (uint)parameter < parameters.Length ? parameters[parameter] : 0;

    public int GetInt(int parameter) => (int)GetFloat(parameter);

    public bool GetBool(int parameter) => GetFloat(parameter) != 0;

    public void SetFloat(int parameter, float value)
    {
        if (parameter >= parameters.Length)
            Array.Resize(ref parameters, Hashes.Count + 1);
        parameters[parameter] = value;
    }

    /// <summary>Eases a float towards a goal, covering half of the way in <paramref name="damping"/> seconds.</summary>
    public void DampFloat(int parameter, float goal, float damping, float seconds)
    {
        if (seconds <= 0)
            return;
        var value = GetFloat(parameter);
        SetFloat(parameter, value + (goal - value) * seconds / (damping + seconds));
    }

    public void SetInt(int parameter, int value) => SetFloat(parameter, value);

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Sets a flag that stays until a state takes it.</summary>
    public void Trigger(int parameter) => SetBool(parameter, true);
}
