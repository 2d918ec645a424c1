uniform mat4 model;     // rows: the directions to the picture's right edge, top edge and centre
uniform vec4 tint;      // the sun's colour; a: its radius, in radians

in vec2 uv;
out vec4 result;

void main()
{
    vec3 sight = normalize(mat3(model) * vec3(uv * 2.0 - 1.0, 1.0));
    float offSun = distance(sight, toSun.xyz) / max(tint.a, 1e-6);
    float disc = clamp((1.0 - offSun) * 12.0, 0.0, 1.0);
    float halo = 0.9 / (1.0 + 0.45 * offSun * sqrt(offSun));

    // The glow stops short of the horizon, where the sky has to match the fog.
    float risen = clamp(sight.y * 14.0, 0.0, 1.0);
    vec3 sky = skyAt(sight.y);
    sky += (1.0 - sky) * tint.rgb * (halo * risen * min(dot(sunColour.rgb, vec3(0.5)) + 0.25, 1.0));
    result = vec4(mix(sky, tint.rgb + 0.3, disc * risen), 1.0);
}
