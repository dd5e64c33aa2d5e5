# contact: dean
The Faculty of Law welcomes you, hereinafter "you".
You will spend three years on the great case of Harbour Board versus A Goose, which is still undecided.
The goose rode the very first tram without a ticket. For which side will you appear?
* The Board. Rules are rules.
  Brave. You will have to serve the papers on her descendants, who live on our pond.
  Footnote: the nurse is on the ground floor.
* The goose. She was under five.
  Under five. And children under five travel... good heavens.
  I beg you to tell no one until you graduate. Nine professors depend on that goose.
- Finally, please confirm that you have read the terms of enrolment.
* I have.
- They are nine hundred pages and I have not yet sent them. That concludes the first lecture.
-> END
