layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 traits;    // glow, gloss, sway, joint

uniform vec4 tint;

#ifdef JOINTED
uniform mat4 poses[MAX_JOINTS];
uniform int lastJoint;
#else
uniform mat4 poses[1];
uniform vec3 normalScale;
#endif

#if defined(OUTLINE)
flat out vec3 ink;
#elif !defined(CASTER)
out vec3 toEye;
out vec3 facing;
out vec4 paint;
out vec2 finish;
#endif

#ifdef SHADOWED
out vec3 shadowPlace;
#endif

#ifdef LIQUID
out vec3 localPlace;
out vec3 localFacing;
#endif

const vec3 Ink = vec3(0.07, 0.045, 0.14);

// A rounded triangle wave: as good as a sine for wind, and much cheaper in software.
vec2 wave(vec2 turns)
{
    vec2 slope = abs(fract(turns) * 2.0 - 1.0);
    return slope * slope * (6.0 - 4.0 * slope) - 1.0;
}

void main()
{
#ifdef JOINTED
    float along = min(traits.w * (255.0 / JOINT_STEPS), float(lastJoint));
    int joint = int(along);
    mat4 pose = poses[joint] * (1.0 - fract(along)) + poses[min(joint + 1, lastJoint)] * fract(along);
    vec3 outward = normalize(mat3(pose) * normal);
#else
    mat4 pose = poses[0];
    vec3 outward = normalize(mat3(pose) * (normal * normalScale));
#endif

    vec3 world = (pose * vec4(position, 1.0)).xyz;
    world.xz += wave(seconds * vec2(0.23, 0.17) + dot(world.xz, vec2(0.06, 0.045))) * vec2(0.3, 0.16) * traits.z;

#if defined(CASTER)
    gl_Position = vec4((worldToShadow * vec4(world, 1.0)).xyz * 2.0 - 1.0, 1.0);
#elif defined(OUTLINE)
    // The hull steps back a little, or it would show through the creases of the body that it wraps.
    float range = distance(world, eye);
    gl_Position = viewProjection * vec4(world + (world - eye) * (0.015 / range + 0.003), 1.0);
    vec4 ahead = viewProjection * vec4(outward, 0.0);
    vec2 across = (ahead.xy * gl_Position.w - gl_Position.xy * ahead.w) * vec2(aspect, 1.0);
    float width = outlineWidth * clamp(10.0 / range, 0.4, 1.0);
    gl_Position.xy += across * inversesqrt(dot(across, across) + 1e-9) * vec2(1.0 / aspect, 1.0) * (width * gl_Position.w);
    ink = mix(Ink + color.rgb * tint.rgb * (0.06 + 0.3 * traits.x), fogColor, fogAt(range));
#else
    gl_Position = viewProjection * vec4(world, 1.0);
    toEye = eye - world;
    facing = outward;
    paint = color * tint;
    finish = traits.xy;
#endif

#ifdef SHADOWED
    shadowPlace = (worldToShadow * vec4(world + (outward * 1.2 + toSun) * shadowTexel, 1.0)).xyz;
#endif

#ifdef LIQUID
    localPlace = position;
    localFacing = normal;
#endif
}
