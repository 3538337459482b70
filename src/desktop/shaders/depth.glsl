// Shadow casters, of which only the depth is kept.

#ifdef VERTEX

layout(location = 0) in vec3 position;
uniform vec4 object[4];

void main()
{
    gl_Position = mat4(object[0], object[1], object[2], object[3]) * vec4(position, 1.0);
}

#else

void main()
{
}

#endif
