in vec3 localPlace;
in vec3 localFacing;

// Columns of bubbles, each at a pace of its own, with a ring and a bright spot.
float bubbles(vec2 place, float perUnit)
{
    place *= perUnit;
    float column = floor(place.x);
    place.y -= seconds * (0.7 + hash(vec2(column, perUnit)));
    float luck = hash(vec2(column, floor(place.y)) + 17.0);
    vec2 within = fract(place) - 0.5 - vec2(0.3, 0.2) * (fract(luck * vec2(13.0, 71.0)) - 0.5);
    within /= 0.1 + 0.3 * luck;
    float radius = length(within);
    float ring = 0.3 + 0.45 * ramp(0.55, 0.85, radius) + ramp(0.34, 0.22, distance(within, vec2(-0.25, 0.3)));
    return saturate(ring) * ramp(1.0, 0.85, radius) * step(luck, 0.55);
}

void main()
{
    vec3 outward = normalize(facing);
    float range = length(toEye);
    vec3 view = toEye / range;
    float frontal = saturate(dot(outward, view));

    vec3 color = mix(paint.rgb * (0.5 + 0.3 * paint.rgb), paint.rgb * 1.05, ramp(0.1, 0.75, frontal));
    color += 0.16 * ramp(0.72, 1.0, frontal);

    // The bubbles are laid on from the front and from the side, and fade where the two meet and on top.
    vec3 side = abs(localFacing);
    vec2 place = vec2(side.x > side.z ? localPlace.z : localPlace.x, localPlace.y);
    float clear = ramp(0.0, 0.15, abs(side.x - side.z)) * ramp(0.9, 0.7, side.y);
    color = mix(color, 0.75 + 0.3 * paint.rgb, max(bubbles(place, 2.7), bubbles(place, 6.1) * 0.7) * clear);

    color += 0.3 * ramp(0.94, 0.96, glint(outward, view));
    result = vec4(finished(color, fogAt(range) * 0.6), 1.0);
}
