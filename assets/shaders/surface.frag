uniform vec4 emission;
uniform vec4 finish;    // x: gloss, y: fog amount, z: 1 when opaque, w: 0 when additive
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform samplerCube surroundings;

in vec3 fromEye;
in vec4 sunlit;
#ifdef TEXTURED
in vec2 place;
#endif
#ifdef SHADOWED
in vec3 shaded;
in vec3 inShadowMap;
#endif
#if defined(GLOSSY) || defined(LAMPS)
in vec3 facing;
#endif
#ifdef LAMPS
in vec3 albedo;
#endif

out vec4 result;

#ifdef SHADOWED
float sunShare()
{
    // Shadows thin out towards the rim of the map instead of ending at a line. Beyond it the map need not be read.
    vec3 offCentre = inShadowMap * 2.0 - 1.0;
    float rim = clamp(dot(offCentre, offCentre) * 3.0 - 2.0, 0.0, 1.0);
    if (rim >= 1.0)
        return 1.0;

#ifdef SOFT_SHADOWS
    vec3 reach = vec3(vec2(0.9, 0.35) / vec2(textureSize(shadowMap, 0)), 0.0);
    vec3 across = vec3(-reach.y, reach.x, 0.0);
    float share = 0.25 * (texture(shadowMap, inShadowMap + reach) + texture(shadowMap, inShadowMap - reach)
        + texture(shadowMap, inShadowMap + across) + texture(shadowMap, inShadowMap - across));
#else
    float share = texture(shadowMap, inShadowMap);
#endif
    return max(share, rim);
}
#endif

#ifdef LAMPS
vec3 lampLight(int lamp)
{
    vec3 toLamp = lampPlace[lamp].xyz - fromEye;
    float squared = dot(toLamp, toLamp) + 1e-4;
    toLamp *= inversesqrt(squared);
    float fade = max(1.0 - squared * lampPlace[lamp].w, 0.0);
    float beam = clamp((-dot(toLamp, lampAim[lamp].xyz) - lampAim[lamp].w) * lampColour[lamp].a, 0.0, 1.0);

    // Light wraps a little round edges, so that low headlights still show on the road.
    float incidence = clamp(dot(facing, toLamp) * 0.6 + 0.4, 0.0, 1.0);
    return lampColour[lamp].rgb * (fade * fade * beam * incidence);
}
#endif

void main()
{
    vec3 colour = sunlit.rgb;
    float alpha = max(sunlit.a, finish.z);
    float sun = 1.0;
#ifdef SHADOWED
    sun = sunShare();
    colour = mix(shaded, colour, sun);
#endif
#ifdef LAMPS
    colour += albedo * (lampLight(0) + lampLight(1) + lampLight(2) + lampLight(3));
#endif

    // Textures and the result carry premultiplied alpha.
    colour *= alpha;
#ifdef TEXTURED
    vec4 texel = texture(picture, place);
    colour *= texel.rgb;
    alpha *= max(texel.a, finish.z);
#endif
    colour += emission.rgb * alpha;

    float away = length(fromEye);
#ifdef GLOSSY
    vec3 n = normalize(facing);
    vec3 sight = fromEye / away;
    vec3 bounce = reflect(sight, n);
    float grazing = 1.0 - abs(dot(sight, n));
#ifdef MIRRORED
    // The faces are stored the right way up, which the sampler takes for upside down.
    colour = mix(colour, texture(surroundings, bounce * vec3(1.0, -1.0, 1.0)).rgb * alpha, finish.x * 0.85);
#else
    vec3 mirrored = mix(groundLight.rgb * 0.5, skyAt(bounce.y), smoothstep(-0.12, 0.08, bounce.y));
    colour = mix(colour, mirrored * alpha, finish.x * (0.04 + 0.42 * grazing * grazing * grazing));
#endif
    float glint = max(dot(bounce, toSun.xyz), 0.0);
    colour += sunColour.rgb * (pow(glint, 10.0 + 40.0 * finish.x) * finish.x * 0.55 * sun);
#endif

    float haze = clamp((away - fog.x) * fog.y, 0.0, 1.0);
    haze *= (2.0 - haze) * finish.y;
    alpha *= finish.w;
    // Most of the picture is nearer than the fog: it need not look up the sky.
    if (haze > 0.0)
        colour = mix(colour, skyAt(fromEye.y / away) * alpha, haze);
    result = vec4(colour, alpha);
}
