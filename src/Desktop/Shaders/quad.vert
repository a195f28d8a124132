layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 fogRamp;
uniform float covering;

out vec4 shade;
out vec2 spot;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    float clarity = 1.0 - clamp(gl_Position.w * fogRamp.x + fogRamp.y, 0.0, 1.0);
    shade = vec4(color.rgb, covering) * color.a * clarity;
    spot = uv;
}
