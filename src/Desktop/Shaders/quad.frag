uniform sampler2D image;

in vec4 shade;
in vec2 spot;

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = shade * texture(image, spot);
#else
    pixel = shade;
#endif
}
