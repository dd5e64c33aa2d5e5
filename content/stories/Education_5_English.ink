# contact: dean
Welcome to the Roaster's Diploma, held in the only college building with its own fire engine.
The bean, when ready, gives a small crack. You will spend six months learning to listen for it.
Footnote: as will my knees, should I visit. Please do not empty the drum on their account.
I have left a cup at your bench. Slurp it, as rudely as you can, and tell me what you find.
* Plum, cedar and a wet Tuesday.
  Remarkable. It was picked on a Wednesday, but that will come with practice.
* Coffee.
  Thirty years, and you are the first to notice. I shall inform the faculty.
- There are forty more cups. One is meant to spit.
* NOW YOU TELL ME
- Ah. Then you will have time tonight to read the textbook. And, I should think, the library.
-> END
