// One triangle over the whole picture, behind everything. The pose turns a place on the screen into a direction.
BETWEEN vec3 direction;

#ifdef VERTEX

void main() {
    gl_Position = vec4(position.xy, 1.0, 1.0);
    direction = mat3(pose()) * vec3(position.xy, 1.0);
}

#else

void main() {
    vec3 towards = normalize(direction);
    float low = 1.0 - clamp(towards.y * 1.5, 0.0, 1.0);
    float glare = 1.0 / (1.0 + (1.0 - dot(towards, TOWARDS_SUN)) * 160.0);
    vec3 sky = mix(ZENITH, HORIZON, low * low * low);
    pixel = vec4(graded(mix(sky, vec3(1.0, 0.98, 0.88), min(glare * 1.25, 1.0))), 1.0);
}

#endif
