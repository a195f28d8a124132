// Light is worked out for each vertex, because a software driver pays dearly for each pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 glossAndGlow;
layout(location = 5) in mat4x3 world;

uniform vec4 tint;
uniform vec2 slide;
uniform vec2 fogRamp;

out vec4 shade;
// The texture's coordinates, the fog's share and the gloss: a software driver also pays for each output.
out vec4 surface;
#ifdef POLISHED
out vec3 mirrored;
#endif

void main()
{
    vec3 place = world * vec4(position, 1.0);
    gl_Position = viewProjection * vec4(place, 1.0);
    shade = color * tint;
    surface = vec4(uv + slide, gl_Position.w * fogRamp.x + fogRamp.y, glossAndGlow.x);

#ifdef LIT
    vec3 scaleSquared = vec3(dot(world[0], world[0]), dot(world[1], world[1]), dot(world[2], world[2]));
    vec3 facing = normalize(mat3(world) * (normal / scaleSquared));
    vec3 toEye = normalize(eye.xyz - place);
#ifdef DOUBLE_SIDED
    facing *= dot(facing, toEye) < 0.0 ? -1.0 : 1.0;
#endif
    vec3 light = mix(lightFromBelow.rgb, lightFromAbove.rgb, facing.y * 0.5 + 0.5)
        + sunlight.rgb * max(dot(facing, sunDirection.xyz), 0.0);

    // Ground is always seen at a slant, and would be washed out by a rim.
    float slant = 1.0 - max(dot(facing, toEye), 0.0);
    vec3 sheen = rimLight.rgb * slant * slant * slant * (1.0 - facing.y * facing.y);
#ifdef POLISHED
    mirrored = reflect(-toEye, facing);
#else
    sheen += sunlight.rgb * glossAndGlow.x * pow(max(dot(reflect(-toEye, facing), sunDirection.xyz), 0.0), 12.0) * 0.6;
#endif
    shade.rgb = mix(shade.rgb * light + sheen * (0.35 + 0.65 * shade.rgb), shade.rgb, glossAndGlow.y);
#endif
}
