uniform sampler2D picture;

in vec2 place;
in vec4 premultiplied;
out vec4 result;

void main()
{
    result = texture(picture, place) * premultiplied;
}
