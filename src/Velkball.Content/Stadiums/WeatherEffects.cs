/*
 * Builds rain and snow as entities that are given a Precipitation component and named after its
 * kind. Both come back inactive, so the caller has to switch them on.
 */
namespace Velkball.Content;

/// <summary>Rain and snow, switched off until the match's weather calls for them.</summary>
public static class WeatherEffects
{
    public static Entity Rain() =>
        Build(
            new Precipitation
            {
                Kind = PrecipitationKind.Rain,
                Count = 2400,
                Velocity = new(2.6f, -12, -0.9f),
            }
        );

    public static Entity Snow() =>
        Build(
            new Precipitation
            {
                Kind = PrecipitationKind.Snow,
                Count = 3200,
                Velocity = new(0.35f, -1.2f, -0.15f),
            }
        );

    private static Entity Build(Precipitation weather)
    {
        var effect = new Entity(weather.Kind.ToString());
        // Done before the weather is added, so that the component does not join an active entity.
        effect.SetActive(false);
        effect.Add(weather);
        return effect;
    }
}
