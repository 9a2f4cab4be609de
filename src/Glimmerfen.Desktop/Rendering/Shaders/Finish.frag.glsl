in vec2 place;
uniform sampler2D picture;
uniform vec2 texel;
out vec4 result;

#ifdef SMOOTHED
float brightness(vec2 corner)
{
    return dot(texture(picture, place + corner * texel).rg, vec2(0.35, 0.65));
}

// Finds the way that an edge runs from the four corners of the pixel, and blurs along it only.
vec3 sampled()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.1), -1.4, 1.4) * 0.7 * texel;
    return (texture(picture, place + along).rgb + texture(picture, place - along).rgb) * 0.5;
}
#else
vec3 sampled()
{
    return texture(picture, place).rgb;
}
#endif

void main()
{
    vec2 offCentre = place - 0.5;
    float vignette = ramp(0.1, 0.6, dot(offCentre, offCentre));
    result = vec4(sampled() * (1.0 - vignette * vec3(0.34, 0.38, 0.24)), 1.0);
}
