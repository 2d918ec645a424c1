// Light is worked out here, per vertex: the models are flat-shaded, and a software renderer pays dearly per pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec3 normal;

uniform mat4 model;
uniform mat4 normalsToWorld;
uniform vec4 tint;
uniform vec4 tiling;    // zw: offset

out vec3 fromEye;
out vec4 sunlit;
#ifdef TEXTURED
out vec2 place;
#endif
#ifdef SHADOWED
out vec3 shaded;
out vec3 inShadowMap;
#endif
#if defined(GLOSSY) || defined(LAMPS)
out vec3 facing;
#endif
#ifdef LAMPS
out vec3 albedo;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = worldToClip * world;
    fromEye = world.xyz - eye.xyz;
    vec4 own = colour * tint;
#ifdef TEXTURED
    place = uv * tiling.xy + tiling.zw;
#endif

#ifdef UNLIT
    sunlit = own;
#else
    vec3 n = normalize(mat3(normalsToWorld) * normal + 1e-20);
    float towardsSun = dot(n, toSun.xyz);

    // The sky is brighter on the sun's side, which keeps faces in shade apart from each other.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * (1.0 + 0.12 * (towardsSun - n.y * toSun.y));

    // Squares stand in for linear light, and the root takes the sum back to the screen's scale.
    vec3 direct = sunColour.rgb * max(towardsSun, 0.0);
    sunlit = vec4(own.rgb * sqrt(ambient * ambient + direct), own.a);
#ifdef SHADOWED
    shaded = own.rgb * sqrt(ambient * ambient + direct * (1.0 - toSun.w));

    // Looking from a little above the surface keeps it from shadowing itself.
    inShadowMap = (worldToShadow * vec4(world.xyz + n * (sunColour.a * 1.5), 1.0)).xyz;
#endif
#if defined(GLOSSY) || defined(LAMPS)
    facing = n;
#endif
#ifdef LAMPS
    albedo = own.rgb;
#endif
#endif
}
