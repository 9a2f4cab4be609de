// Stands before every shader. The block mirrors FrameUniforms.
const int LightCount = 4;

layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 eye;       float seconds;
    vec3 toSun;     float shadowTexel;
    vec3 toGlint;   float stars;
    vec3 sunlight;  float fogStart;
    vec3 shade;     float fogPerUnit;
    vec3 rim;       float outlineWidth;
    vec3 fogColor;  float aspect;
    vec4 zenith;
    vec4 sky;
    vec4 horizon;
    vec4 lightPlaces[LightCount];   // w: one over the range squared
    vec4 lightColors[LightCount];
};

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// A straight ramp where smoothstep would cost more than it shows.
float ramp(float from, float to, float value)
{
    return saturate((value - from) * (1.0 / (to - from)));
}

// Never quite 1, so that the farthest hills keep a trace of their form.
float fogAt(float range)
{
    float depth = saturate((range - fogStart) * fogPerUnit);
    return depth * (1.4 - 0.46 * depth);
}

vec3 skyAt(float height)
{
    float low = ramp(0.0, 0.2, height);
    float high = ramp(0.12, 0.62, height);
    return mix(mix(horizon.rgb, sky.rgb, low * (2.0 - low)), zenith.rgb, high * (2.0 - high));
}

float hash(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}
