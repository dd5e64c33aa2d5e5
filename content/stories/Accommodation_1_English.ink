# contact: old_lady
Dear \{name\}, I saw you on that bench from the tram. It won't do. I have a bunk free. Mrs Plum
It has a roof, a pillow and no pigeons whatsoever. Top or bottom?
* Top. I am going up in the world.
  Five feet on your first day! I know mayors who started slower. # happiness: 5
* Bottom. Does the cat come with it?
  You come with the cat, dear. He has looked you over and you may stay. # happiness: 5
- We call this getting a stop further up the Line. There is a palace at the far end, you know.
* One stop at a time.
- Quite right. Wipe your feet, the kettle is on. Mrs Plum (still)
-> END
