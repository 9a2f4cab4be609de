in vec2 place;
uniform mat4 screenToRay;
uniform sampler2D noiseMap;
out vec4 result;

float starlight(vec3 ray)
{
    // Seen from the pole below, the whole sky lies flat with its circles still round.
    vec2 chart = ray.xz / (1.0 + abs(ray.y)) * 34.0;
    float luck = hash(floor(chart));
    vec2 within = fract(chart) - 0.15 - 0.7 * fract(luck * vec2(37.0, 91.0));
    float size = fract(luck * 53.0);
    float twinkle = 0.55 + 0.9 * abs(fract(seconds * 0.3 + luck * 29.0) - 0.5);
    float spot = saturate(1.0 - length(within) / (0.05 + 0.075 * size * size * size));
    return spot * 1.5 * twinkle * step(luck, stars * 0.6) * ramp(0.06, 0.3, ray.y);
}

void main()
{
    vec3 ray = normalize((screenToRay * vec4(place * 2.0 - 1.0, 1.0, 0.0)).xyz);
    vec3 color = skyAt(ray.y);

    vec2 drift = texture(noiseMap, ray.xz * (0.1 / (abs(ray.y) + 0.1)) + seconds * vec2(0.0016, 0.0005)).ra;
    float density = drift.x * 0.75 + drift.y * 0.25;
    float band = ramp(0.01, 0.07, ray.y) * ramp(0.6, 0.16, ray.y);
    float cloud = (0.6 * ramp(0.52, 0.58, density) + 0.4 * ramp(0.6, 0.68, density)) * band;

    // The stars crowd into a pale river that slants across the sky.
    float river = ramp(0.3, 0.0, abs(dot(ray, vec3(-0.5, 0.75, 0.43)) + 0.16 * (drift.x - 0.5))) * ramp(0.1, 0.4, ray.y);
    color += (0.3 * sky.rgb + 0.13 * rim) * (stars * river * river * (0.5 + drift.y));

    color += starlight(ray) * (1.0 - cloud) * vec3(0.95, 0.92, 1.0);
    color = mix(color, mix(horizon.rgb, sky.rgb, ramp(-0.12, 0.5, ray.y)) * 1.1 + 0.02, cloud * 0.62);
    color = mix(color, fogColor, ramp(0.012, -0.02, ray.y));

    // A grain of less than one step hides the bands of so slow a gradient.
    result = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
