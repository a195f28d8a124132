uniform sampler2D image;
// 0 makes the colour add to what lies behind, and 1 makes it cover it.
uniform float covering;

in vec4 shade;
in vec4 surface;
#ifdef POLISHED
in vec3 mirrored;
#endif

out vec4 pixel;

void main()
{
    vec4 color = vec4(shade.rgb, 1.0);
#ifdef TEXTURED
    color *= texture(image, surface.xy);
#endif
#ifdef POLISHED
    vec3 ray = normalize(mirrored);
    float towardsSun = max(dot(ray, sunDirection.xyz), 0.0);
    float bloom = towardsSun * towardsSun;
    bloom *= bloom;
    float highlight = bloom * bloom * 0.25 + smoothstep(0.955, 0.985, towardsSun) * 0.8;
    float skyline = smoothstep(0.0, 0.12, ray.y) * (1.0 - ray.y) * 0.2;
    color.rgb += (sunlight.rgb * highlight + lightFromAbove.rgb * skyline) * surface.w * color.a;
#endif
    color.rgb = mix(color.rgb, fogColor.rgb * color.a * covering, clamp(surface.z, 0.0, 1.0));
#ifdef BLENDED
    pixel = vec4(color.rgb, color.a * covering) * shade.a;
#else
    pixel = vec4(color.rgb, 1.0);
#endif
}
