// Stands before the fragment shader of every shading.
in vec3 toEye;
in vec3 facing;
in vec4 paint;
in vec2 finish;     // glow, gloss

uniform vec4 flash;

out vec4 result;

#ifdef SHADOWED
in vec3 shadowPlace;
uniform sampler2DShadow shadowMap;

float sunReach()
{
    return ramp(0.15, 0.85, texture(shadowMap, vec3(shadowPlace.xy, min(shadowPlace.z, 0.999))));
}
#else
float sunReach()
{
    return 1.0;
}
#endif

vec3 lamplight(vec3 outward)
{
    vec3 sum = vec3(0.0);
#ifdef LAMPLIT
    for (int i = 0; i < LightCount; i++)
    {
        vec3 toLamp = lightPlaces[i].xyz + toEye;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float reach = saturate(1.0 - squared * lightPlaces[i].w);
        sum += lightColors[i].rgb * (reach * reach * saturate(0.35 + 0.75 * dot(outward, toLamp) * inversesqrt(squared)));
    }
#endif
    return sum;
}

// 1 where the surface mirrors the light of the highlights straight into the eye.
float glint(vec3 outward, vec3 view)
{
    return 2.0 * dot(outward, toGlint) * dot(outward, view) - dot(toGlint, view);
}

vec3 finished(vec3 color, float fog)
{
    return mix(mix(color, flash.rgb, flash.a), fogColor, fog);
}
