// Unlit pictures: the overlay, and the clouds and stars.
layout(location = 0) in vec4 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform mat4 model;     // all the way to clip space

out vec2 place;
out vec4 premultiplied;

void main()
{
    // On the far plane, so that the sky's pictures are behind everything.
    gl_Position = (model * position).xyww;
    gl_Position.z *= 0.9999999;
    place = uv;
    premultiplied = vec4(colour.rgb * colour.a, colour.a);
}
