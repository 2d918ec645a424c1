// What every shader of the 3D picture knows about the view. ViewUniforms.cs has the same layout.
const int LampCount = 4;

layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 toSun;         // w: shadow strength
    vec4 sunColour;     // a: width of one shadow texel in the world
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 fog;           // x: where it starts, y: one over its depth
    vec4 lampPlace[LampCount];      // relative to the eye; w: one over the range squared
    vec4 lampColour[LampCount];     // a: how fast the beam's edge fades
    vec4 lampAim[LampCount];        // w: cosine of the beam's half angle
};

// The sky at a height from -1 (straight down) to 1. Fog uses it too, so far things melt into what is behind them.
vec3 skyAt(float height)
{
    float low = 1.0 - clamp(height * 1.25 - 0.02, 0.0, 1.0);
    low *= low;
    return mix(zenith.rgb, horizon.rgb, low * low);
}
