// Put in front of every shader. Colours are mixed as they are shown, without gamma: it costs less, and toys are flat.
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 horizon;
uniform vec3 zenith;
uniform vec2 fog; // the share of fog at a distance is distance * x + y

// Far things fade to this very colour, so that they melt into the sky behind them.
vec3 skyColor(float height)
{
    float low = 1.0 - clamp(height * 1.25, 0.0, 1.0);
    return mix(zenith, horizon, low * low * low);
}
