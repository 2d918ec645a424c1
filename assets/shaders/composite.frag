// One layer of a composite map over the result so far. Inputs and result hold plain channel values.
uniform sampler2D _MainTex;
uniform sampler2D cmMask;
uniform sampler2D cmMap;
uniform vec4 cmMul;
uniform vec4 cmWriteMask;
uniform int cmOp;           // normal, multiply, add, subtract, inverse subtract
uniform int cmMaskChannel;  // red, green, blue, alpha, each channel for itself
uniform int cmInverseMask;

in vec2 uv;
out vec4 result;

// Pictures reach the device with premultiplied alpha; render targets hold whatever was written to them.
vec4 straight(sampler2D source)
{
    vec4 texel = texture(source, uv);
    return vec4(texel.rgb / max(texel.a, 1e-4), texel.a);
}

void main()
{
    vec4 below = texture(_MainTex, uv);
    vec4 layer = straight(cmMap) * cmMul;
    vec4 mask = straight(cmMask);
    if (cmMaskChannel < 4)
        mask = vec4(mask[cmMaskChannel]);
    if (cmInverseMask != 0)
        mask = 1.0 - mask;

    vec4 combined[5] = vec4[](layer, below * layer, below + layer, below - layer, layer - below);
    result = mix(below, clamp(combined[cmOp], 0.0, 1.0), mask * cmWriteMask);
}
